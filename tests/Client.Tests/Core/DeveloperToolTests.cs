/*
 * Tests the developer tools, either inside a whole game brought to the lobby by GameRig with
 * Developer set, or on their own in a ManualWorld. Results are read where the tools leave them: in
 * the log filters, a label's text, the stored preferences and the pixels of the graphs.
 */
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Debugging;
using Tarnvale.Client.Diagnostics;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Core;

public sealed class DeveloperToolTests
{
    [Fact]
    public void A_log_level_chosen_in_the_panel_holds_until_the_filters_are_reloaded()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.Press(Key.F1);
        rig.ScrollTo("Show");
        rig.Click("Show");
        Assert.True(GameLog.IsEnabled(LogLevel.Warning));

        // Warnings were on just before, so it is this click that turns them off; errors stay on.
        rig.Click("ResetAll");
        Assert.False(GameLog.IsEnabled(LogLevel.Warning));
        Assert.True(GameLog.IsEnabled(LogLevel.Error));

        DebugPanelOptions.Reload();
        Assert.True(GameLog.IsEnabled(LogLevel.Warning));
    }

    [Fact]
    public void The_overlay_switched_off_and_on_still_redraws_twice_a_second()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        var debugger = rig.Service<Debugger>();
        debugger.SetDebuggerActive(true);
        rig.Run(0.2f);
        // Off and on again within one frame, 0.2 seconds into the first wait: a timer left running
        // beside the new one would add redraws, and one not started again would stop them.
        debugger.SetDebuggerActive(false);
        debugger.SetDebuggerActive(true);

        // The text holds the frame's number, so every redraw gives a new one.
        var info = debugger.FindAllInChildren<Label>().Single(label => label.Text.StartsWith("version: "));
        HashSet<string> texts = [];
        rig.FrameEnded += () => texts.Add(info.Text);
        // At one redraw each half second, 1.8 seconds hold three; with the text shown before them
        // that makes four.
        rig.Run(1.8f);

        Assert.Equal(4, texts.Count);
    }

    [Fact]
    public void A_server_address_is_parsed_before_it_is_stored()
    {
        using var world = new ManualWorld();
        var configuration = new AppConfiguration();
        using var options = new DebugServerOptions(DebugPanel.Current, configuration)
        {
            CustomServerAddress = "nowhere",
        };

        options.Connect();

        // "nowhere" is no address, so it reaches neither the configuration nor the stored list,
        // which still begins with the development server.
        Assert.Null(configuration.CustomMetaServerUri);
        Assert.DoesNotContain("nowhere", Preferences.Current.GetString("ServerConfig"));
        Assert.StartsWith(
            """{"servers":[{"server":"http://127.0.0.1:5000/","name":"Development"},""",
            Preferences.Current.GetString("ServerConfig")
        );
    }

    [Fact]
    public void The_graphs_put_samples_where_they_belong()
    {
        using var world = new ManualWorld();
        var ping = new PingTelemetryView();
        // The last of the 150 samples is the only one that is not 0, so the mark at column 99
        // shows that the newest is drawn there.
        for (var i = 0; i < 150; i++)
            ping.UpdatePing(i < 149 ? 0 : 250);
        Assert.Equal([49, 50], Rows(ping.Texture!, column: 99, new(255, 0, 255, 255)));
        Assert.Equal([0, 1], Rows(ping.Texture!, column: 0, new(255, 0, 255, 255)));

        var (histogram, telemetry) = (new Histogram(), new TickersTelemetry(8));
        histogram.Setup(128, 128, "LOCAL");
        // One low sample and three equal high ones: one red pixel at column 0 and three green ones
        // at column 100 fit a bar of one row per sample, begun at row 3.
        foreach (var sample in new[] { -70, 80, 80, 80 })
            telemetry.Update(sample);
        telemetry.Calculate();
        histogram.UpdateData(telemetry);
        Assert.Equal([3], Rows(histogram.Texture!, column: 0, new(255, 0, 0, 255)));
        Assert.Equal([3, 4, 5], Rows(histogram.Texture!, column: 100, new(0, 255, 0, 255)));
        Assert.Equal([0, 1, 2], Rows(histogram.Texture!, column: 100, new(0, 0, 255, 255)));

        // Looks through the whole column, so a stray pixel of the same colour fails the test as
        // well.
        static IEnumerable<int> Rows(Texture texture, int column, Pixel color) =>
            Enumerable.Range(0, texture.Height).Where(row => texture.GetPixel(column, row) == color);
    }
}
