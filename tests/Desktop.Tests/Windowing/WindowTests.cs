/*
 * Opens a real game window on a virtual display and checks what goes out of it and what comes in.
 * The drawing tests build a scene, advance ManualWorld by hand and compare pixels of a captured
 * picture, whose rows count from the bottom. The input test sends keys and clicks through xdotool,
 * the pause test pushes events into SDL's own queue, and both need window.Pump to take them in.
 * The sound test reads back what SDL writes to a file.
 */
using System.Numerics;
using SDL;
using Skarnfield.Windowing;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Windowing;

public sealed class WindowTests : IDisposable
{
    private static readonly Color Green = new(0, 0.8f, 0);

    private readonly VirtualDisplay display = new();
    private readonly ManualWorld world = new();
    private readonly GameWindow window;

    public WindowTests()
    {
        // Both settings must come before the window, which connects to the display as it opens.
        // The variable is set through SDL because .NET on Unix keeps its own copy of the
        // environment, which native libraries do not see.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        window = new GameWindow(800, 600);
        window.Pump();
    }

    public void Dispose()
    {
        // The window goes first, while the X server it is connected to is still running.
        window.Dispose();
        display.Dispose();
        world.Dispose();
    }

    [Fact]
    public void An_outlined_figure_swings_its_arm_in_a_sunlit_scene()
    {
        // From 10 m with this field of view, a metre is 60 pixels; the figure's shoulder is in the middle of the picture.
        var eye = SceneObject
            .Spawn("Eye")
            .Add(new Camera { FieldOfView = 2 * MathF.Atan(0.5f) * Maths.RadiansToDegrees });
        eye.Object.Position = new(0, 2, -10);
        // The ground's top is at height 0. The wall's right side is at x = -4.5 and 3 m high, so
        // with the sun at 45 degrees from the left its shadow reaches x = -1.5.
        var yard = new MeshBuilder()
            .Box(new(0, -0.5f, 0), new(16, 1, 16), new(0.6f, 0.6f, 0.6f))
            .Box(new(-5, 1.5f, 0), new(1, 3, 4), Color.White);
        var light = new Daylight { ToSun = new(-1, 1, 0) };
        var sky = new SkyDome(new(0, 0, 1), new(0, 0, 1)) { Clouds = 0 }.Build(light);
        SceneObject.Spawn("Yard").Add(new SceneryRenderer(SceneryBaker.Bake(yard, light, sky)));
        world.World.Scenes.Active.Add(Figure());
        world.Frame();

        var before = window.Capture();
        // Half a second longer than the clip, so the arm has reached its last pose.
        world.Run(1.5f);
        var after = window.Capture();

        // The arm is 2 m long, so 90 pixels, or 1.5 m, from the shoulder lies well inside it: to
        // the right at first, above once raised.
        Assert.True(
            IsGreen(before.GetPixel(400 + 90, 300)) && !IsGreen(before.GetPixel(400 - 90, 300)),
            "The arm starts out to the right."
        );
        Assert.True(
            IsGreen(after.GetPixel(400, 300 + 90)) && !IsGreen(after.GetPixel(400 + 90, 300)),
            "The arm ends up raised."
        );
        // The raised arm is 0.5 m wide, so its edge is about 15 pixels from the middle, and 18
        // falls just outside, in the red outline.
        Assert.Equal(new Pixel(255, 0, 0, 255), after.GetPixel(400 + 18, 300 + 90));
        Assert.True(after.GetPixel(400, 595) is { R: < 40, B: > 240 }, "The sky is at the top.");
        // Row 180 is 120 pixels, or 2 m, below the eye, which is the ground. The columns are x =
        // -3, inside the wall's shadow, and x = 3, outside it.
        var (shade, sun) = (after.GetPixel(400 - 180, 180), after.GetPixel(400 + 180, 180));
        Assert.True(
            sun.R > 1.5f * shade.R && sun.B - sun.R < shade.B - shade.R - 15,
            $"Warm sun {sun} and cool shade {shade}."
        );
    }

    [Fact]
    public void A_model_in_the_interface_covers_what_came_before_it_and_not_what_comes_after()
    {
        // The children are drawn in the order they are added: blue background, stage with the
        // model, red square. The red centre shows that the model does not cover what follows it,
        // the green point that it does cover the background.
        var canvas = world.World.Scenes.Active.Add(new Canvas());
        canvas.AddChild(new Image { Color = new(0, 0, 1) }.Fill());
        var stage = canvas.AddChild(new Element());
        stage.Add(new InterfaceStage());
        canvas.AddChild(
            new Image { Color = new(1, 0, 0) }
                .At(Anchor.Center, 0, 0)
                .Size(40, 40)
        );
        var model = SceneObject.Spawn("Model");
        // Centred on 1 with a side of 3, the box spans -0.5 to 2.5 on x and y. It thus reaches
        // further right and up than left, and the last pixel checked, to the left, stays blue.
        model.Add(new MeshRenderer(new MeshBuilder().Box(new(1, 1, 0), new(3), Green).Build()));
        world.Frame();
        model.SetParent(stage, keepWorldPose: true);

        var picture = window.Capture();

        Assert.Equal(new Pixel(255, 0, 0, 255), picture.GetPixel(400, 300));
        Assert.True(IsGreen(picture.GetPixel(400 + 140, 300 + 140)));
        Assert.Equal(new Pixel(0, 0, 255, 255), picture.GetPixel(400 - 40, 300 + 140));
    }

    [Fact]
    public void A_key_and_a_click_that_are_over_before_the_frame_both_arrive()
    {
        // Keys go to the focused window, so focus comes first. %1 stands for the window that the
        // search found.
        display.Send($"search --name {GameWindow.Title} windowfocus --sync mousemove --window %1 100 50");
        display.Send("key --delay 0 w click --delay 0 1");

        var events = new List<InputEvent>();
        // Polled until the mouse button's release, the last input sent, is there. Events are
        // gathered over all frames, since they may not arrive in a single one.
        bool HasArrived()
        {
            window.Pump();
            world.Frame();
            events.AddRange(InputState.Current.Events);
            return events.Any(input => input.Kind == InputEventKind.MouseUp);
        }

        Assert.True(SpinWait.SpinUntil(HasArrived, TimeSpan.FromSeconds(30)));
        // xdotool counts rows from the top and the game from the bottom: 600 - 50 = 550.
        var at = new Vector2(100, 550);
        Assert.Equal(
            [
                InputEvent.KeyDown(Key.W),
                InputEvent.KeyUp(Key.W),
                InputEvent.MouseDown(MouseButton.Left, at),
                InputEvent.MouseUp(MouseButton.Left, at),
            ],
            events.Where(input => input.Kind != InputEventKind.MouseMove)
        );
    }

    [Fact]
    public unsafe void Only_the_system_sending_the_game_to_the_background_pauses_it()
    {
        var pauses = new List<bool>();
        Display.Current.PauseChanged += pauses.Add;
        foreach (
            var type in new[]
            {
                SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
                SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND,
                SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED,
                SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND,
            }
        )
        {
            // SDL copies the event into its queue, so a local variable will do.
            var e = new SDL_Event { type = (uint)type };
            Assert.True(SDL3.SDL_PushEvent(&e));
        }

        window.Pump();

        // Four events went in and two changes came out, so the focus events caused none.
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void Sound_reaches_a_device_if_there_is_one_and_the_game_is_silent_if_not()
    {
        // No driver has this name, so opening fails as it would on a machine without sound.
        SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "none-such");
        Assert.Null(SoundDevice.Open(SoundEngine.Current));
        Assert.False(SoundEngine.Current.HasOutput);

        using var folder = new TemporaryFolder();
        var recording = folder.PathOf("sound.raw");
        // SDL's disk driver writes the samples to a file instead of playing them. The hints must
        // be set before the device is opened.
        SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        SoundBank.Load(SoundEngine.Current);
        using var device = SoundDevice.Open(SoundEngine.Current);
        SoundEngine.Current.Post(AudioKeys.Music.LobbyEnter, SceneObject.Spawn("Music"));

        // Sound is written in the background, hence the polling. Silence is written as zeros, so
        // any other byte proves that music got through.
        Assert.True(
            SpinWait.SpinUntil(() => File.ReadAllBytes(recording).Any(value => value != 0), TimeSpan.FromSeconds(30))
        );
    }

    /// <summary>
    /// The limits are wide because light and shade change the exact green.
    /// </summary>
    private static bool IsGreen(Pixel pixel) => pixel is { R: < 40, G: > 80, B: < 40 };

    /// <summary>
    /// Builds a body and an arm as one skinned mesh. Boxes added after kit.Bone is set to 1 follow
    /// the second bone, the arm, which sits at the shoulder (0, 2, 0) and so turns about it. The
    /// bind poses are taken while the bones are still at rest, as the boxes are laid out for that
    /// pose.
    /// </summary>
    private static SceneObject Figure()
    {
        var figure = new SceneObject("Figure");
        SceneObject[] bones = [figure.AddChild("Body"), figure.AddChild("Arm", new(0, 2, 0))];
        var kit = new MeshBuilder().Box(new(0, 1, 0), new(0.5f, 2, 0.5f), Green);
        kit.Bone = 1;
        var mesh = kit.Box(new(1, 2, 0), new(2, 0.5f, 0.5f), Green)
            .Build(bindPoses: SkinnedMeshRenderer.BindPosesOf(figure, bones));
        figure.Add(
            new SkinnedMeshRenderer(mesh, new() { Outline = 16, OutlineColor = new(1, 0, 0) }) { Bones = bones }
        );
        // Turns the arm by 90 degrees about z within one second, from pointing right to pointing
        // up. The pose finds its bone by name, so "Arm" must match the child above.
        var raise = AnimationClip.Keyed("Raise", (0, Pose.Rest), (1, Pose.Rest.Turn("Arm", 0, 0, 90)));
        figure.Add(new Animator { Controller = AnimatorController.Playing("Figure", raise) });
        return figure;
    }
}
