using System.Numerics;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests;

public sealed class HostServiceTests
{
    [Fact]
    public void A_press_that_is_over_before_the_frame_still_counts_for_that_frame()
    {
        using var world = new ManualWorld();
        var input = InputState.Current;
        input.Post(InputEvent.KeyDown(Key.R));
        input.Post(InputEvent.KeyUp(Key.R));
        input.Post(InputEvent.KeyDown(Key.Digit1));
        world.Frame();
        Assert.Equal((true, false), (input.WasPressed(Key.R), input.IsHeld(Key.R)));
        Assert.False(input.IsHeld(Key.Digit1));

        world.Frame();
        Assert.False(input.WasPressed(Key.R));
    }

    [Fact]
    public void Preferences_are_on_disk_without_being_saved()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        var first = new Preferences(path);
        first.SetInt("number", 7);
        first.SetString("text", "7");

        var second = new Preferences(path);
        Assert.Equal((7, "7", -1), (second.GetInt("number"), second.GetString("text"), second.GetInt("text", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    public void Damaged_preferences_are_set_aside_and_not_overwritten(string damaged)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        File.WriteAllText(path, damaged);

        var preferences = new Preferences(path);
        preferences.SetInt("new", 1);

        Assert.False(preferences.HasKey("a"));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
    }

    [Fact]
    public void Sounds_come_from_their_side_never_clip_and_fall_silent_when_stopped()
    {
        using var world = new ManualWorld();
        var engine = SoundEngine.Current;
        var listener = SceneObject.Spawn("listener");
        var source = SceneObject.Spawn("source");
        source.Position = new Vector3(5, 0, 0);
        var hum = new Sound(_ => [.. Enumerable.Repeat(0.9f, 480)]) { Range = 40, Loops = true };
        (engine.HasOutput, engine.Listener) = (true, () => listener);
        engine.Define("hum", cue => cue.Play(hum));
        var buffer = new float[9600];

        for (var i = 0; i < 5; i++)
            engine.Post("hum", source);
        engine.Mixer.Mix(buffer);
        Assert.InRange(buffer.Max(), 0.5f, 1);
        Assert.True(buffer[^1] > 2 * buffer[^2]);

        engine.StopAll(source);
        engine.Mixer.Mix(buffer);
        Assert.Equal(0, buffer[^1]);
    }
}
