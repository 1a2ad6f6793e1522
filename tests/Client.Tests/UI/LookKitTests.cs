/*
 * Drives the interface kit on a ManualScreen: a test shows some elements, posts input or advances
 * the screen's world by frames or seconds, and reads the outcome. Results come back through shared
 * static objects, such as InterfaceSystem.Current, DebugPanel.Current and the overlays' Instance.
 * The screen field is created before a test body runs and disposed after it, so those shared
 * objects are used within its lifetime.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Engine;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class LookKitTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void An_unchanged_screen_rebuilds_nothing_allocates_nothing_and_takes_few_draw_calls()
    {
        Display.Current.Resize(1280, 720);
        screen.Show(new KitSampler());
        screen.Send(InputEvent.MouseMove(new(640, 360)));
        var system = InterfaceSystem.Current;
        var list = new InterfaceDrawList();
        // Warms up: the first frames may build layouts and meshes and grow the draw list, so they
        // run before the counts are taken.
        RunFrames();
        // Counted ahead of the byte baseline, because the LINQ query in MeshBuilds allocates
        // memory itself.
        var (layouts, meshes) = (system.LayoutRebuilds, MeshBuilds());

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((layouts, meshes), (system.LayoutRebuilds, MeshBuilds()));
        Assert.InRange(list.Batches.Length, 1, 8);
        Assert.Empty(Sprites.MissingNames.Concat(Localization.Current.MissingKeys));

        int MeshBuilds() => system.VisibleElements.OfType<Graphic>().Sum(graphic => graphic.MeshBuilds);

        void RunFrames()
        {
            for (var i = 0; i < 30; i++)
            {
                screen.World.Frame();
                // Without the clear, batches from thirty frames would pile up and the limit of 8
                // above would not be for one frame.
                list.Clear();
                system.Fill(list);
            }
        }
    }

    [Fact]
    public void A_message_box_keeps_clicks_from_the_screen_until_it_is_answered()
    {
        var answers = 0;
        MessageBox.Show("Gone", ("OK", () => answers++));
        screen.Show(Kit.Button("Common/Back").At(Anchor.TopLeft));
        // Locate finds nothing while the box covers the button, even though the box was shown
        // first.
        Assert.Null(InterfaceSystem.Current.Locate("Common/Back"));
        screen.Click("OK");
        Assert.Equal(1, answers);
        Assert.NotNull(InterfaceSystem.Current.Locate("Common/Back"));
    }

    [Fact]
    public void The_debug_panel_opens_only_for_developers_and_works_its_options()
    {
        var panel = DebugPanel.Current;
        string address = "a",
            connected = "";
        panel.AddText("Server", "Address", () => address, text => address = text);
        var connect = panel.AddAction("Server", "Connect", () => connected = address);
        screen.Send(InputEvent.KeyDown(Key.F1), InputEvent.KeyUp(Key.F1));
        Assert.False(panel.IsVisible);

        panel.IsAvailable = true;
        screen.Send(InputEvent.KeyDown(Key.F1));
        screen.Click("Address");
        screen.Send(InputEvent.Typed("b"));
        screen.Click("Connect");
        // The typed b goes after the existing a and is written back through the setter, so the
        // action reads ab.
        Assert.Equal("ab", connected);

        connect.Dispose();
        EngineConsole.Error("Expected by the test");
        screen.World.Frame();
        Assert.Null(InterfaceSystem.Current.Locate("Connect"));
        Assert.Equal((1, 1), (panel.ErrorCount, screen.World.TakeErrors().Count));
    }

    [Fact]
    public void The_busy_overlay_shows_only_once_a_wait_outlasts_its_delay()
    {
        var view = screen.Show(ProgressHUD.Create()).Children[0];
        var hud = ProgressHUD.Instance!;
        hud.Show();
        screen.World.Run(0.5f);
        hud.Hide();
        hud.Show();
        screen.World.Run(0.5f);
        hud.Show(0);
        screen.World.Run(0.1f);
        // The second Show was 0.6 seconds ago and the first 1.1; at 0.8 seconds after the second,
        // the view is up.
        Assert.False(view.ActiveSelf);
        screen.World.Run(0.2f);
        Assert.True(view.ActiveSelf);
    }

    [Fact]
    public void The_disconnection_overlay_breathes_and_lets_go_of_the_screen_when_hidden()
    {
        var notice = screen.Show(DisconnectedHUD.Create()).FindInChildren<Label>(includeInactive: true)!.ParentElement!;
        DisconnectedHUD.Instance!.Show(0);
        screen.World.Run(1.4f + 0.6f);
        Assert.Equal(0.4f, notice.Opacity, 0.03f);
        Assert.NotNull(InterfaceSystem.Current.HitTest(new(5)));
        // Hide must free the corner at once: no frame runs between it and the second hit test.
        DisconnectedHUD.Instance.Hide();
        Assert.Null(InterfaceSystem.Current.HitTest(new(5)));
    }
}
