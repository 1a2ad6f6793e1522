/*
 * Hosts the debug overlay and the error alert, and feeds both from the running game. Switching one
 * on starts a routine on its view that refreshes it every half second. For the overlay, Redraw
 * rebuilds the text and, during a started game, pushes telemetry into the graphs. For the alert,
 * the refresh reads the debug panel's error count and last error. The text is also available to
 * other callers through CreateDebugInfoStringBuilder, which uses one shared builder.
 */
using System.Text;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Networking;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Debugging;

/// <summary>The developer's overlay of build, connection and clock figures, and the alert that counts errors. Both start hidden.</summary>
public sealed class Debugger : Element
{
    private const float RedrawDebugInfoInterval = 0.5f;

    private readonly IAppConfiguration appConfiguration;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private readonly Main main;
    private readonly RealtimeRunBehavior realtime;
    private readonly DebugUIView debugUIView;
    private readonly DebugErrorsAlertView errorsAlertView;
    private readonly DebugErrorsAlertPresenter errorsAlertPresenter;
    private readonly StringBuilder debugInfoSb = new(500);
    /// <summary>
    /// Empty when the resource is missing, in which case the text leaves this line out.
    /// </summary>
    private readonly string commitHash = TextResources.Current.Load("commithash")?.Trim() ?? "";

    public Debugger(
        IAppConfiguration appConfiguration,
        IRealtimeConfiguration realtimeConfiguration,
        Main main,
        RealtimeRunBehavior realtime
    )
    {
        (this.appConfiguration, this.realtimeConfiguration, this.main, this.realtime) = (
            appConfiguration,
            realtimeConfiguration,
            main,
            realtime
        );
        // The overlay fills its parent, so hits have to pass through to what lies beneath it.
        BlocksHits = false;
        this.Fill()
            .With(
                new DebugUIView().Hidden().As(out debugUIView),
                new DebugErrorsAlertView().Hidden().As(out errorsAlertView)
            );
        // Has to follow the layout above, which is what assigns errorsAlertView.
        errorsAlertPresenter = new DebugErrorsAlertPresenter(errorsAlertView);
    }

    /// <summary>
    /// Null until the room's game has started. Both the text and the graphs depend on this test
    /// before they read game or simulation data.
    /// </summary>
    private Room? RunningRoom => realtime.Room is { IsGameStarted: true } room ? room : null;

    public void SetDebuggerActive(bool isActive) => ShowAndRefresh(debugUIView, isActive, Redraw);

    /// <summary>
    /// The count is polled, so several errors within one half second raise a single popup, with the
    /// text of the last.
    /// </summary>
    public void SetErrorsAlertActive(bool isActive) =>
        ShowAndRefresh(
            errorsAlertView,
            isActive,
            () => errorsAlertPresenter.UpdateErrorsAlert(DebugPanel.Current.ErrorCount, FirstPartOfError())
        );

    /// <summary>
    /// Returns the shared builder, not a copy: the next call, from a redraw for instance, clears
    /// it. Take the string at once, as Redraw does, and don't keep the reference.
    /// </summary>
    public StringBuilder CreateDebugInfoStringBuilder()
    {
        debugInfoSb.Clear().AppendLine($"version: {appConfiguration.Version}");
        if (commitHash.Length > 0)
            debugInfoSb.AppendLine(commitHash);
        // A null in an interpolated string prints as nothing, so the base url is blank while
        // disconnected.
        debugInfoSb
            .AppendLine($"base url: {(main.ConnectionState == ConnectionState.Disconnected ? null : main.BaseUri)}")
            .AppendLine($"best realtime region: {main.BestRealtimeRegion}")
            .AppendLine($"best realtime ping: {main.BestRealtimePingTimeMs}")
            .AppendLine($"match type: {main.CheatMatchMode}")
            .AppendLine($"map: {main.DefaultMatchMap}")
            .AppendLine($"frame: {Time.FrameCount}")
            .AppendLine($"quality: {Display.Current.QualityLevel}")
            .AppendLine();
        if (RunningRoom is { } room)
        {
            AppendGame(room);
            AppendClocks(room);
        }
        return debugInfoSb;
    }

    /// <summary>
    /// Cuts the last error at its first line break, so "Failed\n at X" gives "Failed". A null text
    /// stays null, and the alert then shows no popup.
    /// </summary>
    private static string? FirstPartOfError() =>
        DebugPanel.Current.Entries.LastOrDefault(entry => entry.Level == ConsoleLevel.Error).Text?.Split('\n')[0];

    // The routine runs on the view, so hiding the view is what ends it.
    private static void ShowAndRefresh(Element view, bool isActive, Action refresh)
    {
        // Without this, a second call with true would start another routine on the same view and
        // refresh it twice as often.
        if (view.ActiveSelf == isActive)
            return;
        view.SetActive(isActive);
        if (isActive)
            view.StartRoutine(Repeat());

        IEnumerable<Wait> Repeat()
        {
            while (true)
            {
                // Refreshing comes before the wait, so a newly shown view doesn't display old
                // figures for half a second.
                refresh();
                yield return Wait.Seconds(RedrawDebugInfoInterval);
            }
        }
    }

    private void Redraw()
    {
        debugUIView.UpdateInfo(CreateDebugInfoStringBuilder().ToString());
        // The text is updated in any case; outside a started game the graphs keep the data they
        // last received.
        if (RunningRoom is not { NetworkSimulation: var simulation, Game: var game } room)
            return;
        var time = simulation.TimeManager;
        // The local graph follows the world states buffered on the client, and the server graph
        // follows the player's inputs buffered on the server. AppendClocks prints the same two
        // sources.
        debugUIView.LocalBuffer.UpdateData(time.WorldStatesBufferSizeTickersTelemetry);
        debugUIView.ServerBuffer.UpdateData(time.InputBufferSizeOnServerTelemetry);
        debugUIView.LostCommands.UpdateData(
            simulation.LostDataTelemetry,
            game.LocalPlayerId,
            game.Players.Values.Select(player => (int)player.Id),
            time.WorldTick,
            simulation.LastReceivedWorldTick
        );
        debugUIView.PingTelemetry.UpdatePing(room.Connection.RoundTripTimeMs);
    }

    private void AppendGame(Room room)
    {
        var (game, local) = (room.Game, room.Game.LocalPlayer);
        // With no local player, the first team stands in as the own team, so the score line can
        // still be written.
        var ownTeam = local?.Team ?? TeamNo.First;
        // The local player is added separately, as Players is counted here as the others. Two
        // others on the own team and three opponents print "3 - 3".
        var playerTeam = game.Players.Values.Count(player => player.Team == ownTeam) + (local is null ? 0 : 1);
        var otherTeam = game.Players.Values.Count(player => player.Team != ownTeam);
        debugInfoSb
            .AppendLine($"realtime: {realtime._CurrentRealtimeServerAddress?.Address}")
            .AppendLine($"{playerTeam} - {otherTeam}")
            .AppendLine(
                $"PT: {game.Timers.PreparationTime} MT: {game.Timers.MainTime} OT: {game.Timers.OvertimeTime} OTL: {game.Timers.OvertimeLength}"
            );
        if (local is not null)
            debugInfoSb.AppendLine(
                $"team: {local.Team} current speed: {local.Speed.CurrentSpeed} zoomed mult: {local.Effects.ZoomedDamage.DamageMultiplier}"
            );
    }

    private void AppendClocks(Room room)
    {
        var (line, simulation, time) = (room.Connection, room.NetworkSimulation, room.NetworkSimulation.TimeManager);
        // Doubled braces print as single ones around the throttle values. The delay is the
        // distance between the two clocks: tick 120 and world 112 give 8.
        debugInfoSb
            .AppendLine(
                $"rtt: {line.RoundTripTimeMs}, smooth rtt: {line.SmoothedRoundTripTimeMs}, last rtt: {line.LastRoundTripTimeMs}"
            )
            .AppendLine($"rtt var: {line.RoundTripTimeVarianceMs}, last rtt var: {line.LastRoundTripTimeVarianceMs}")
            .AppendLine(
                $"throttle {{ enabled: {line.IsEnabled}, interval: {line.IntervalMs}, threshold: {line.ThresholdMs} }}"
            )
            .AppendLine($"tick: {time.Tick}, world: {time.WorldTick}, delay: {time.Tick - time.WorldTick}")
            .AppendLine($"adjustment client/world: {time.ClientTickerAdjustment}/{time.WorldTickerAdjustment}")
            .AppendLine();
        AppendBuffer("client", time.WorldStatesBufferSizeTickersTelemetry, simulation.WorldStatesBufferSize);
        AppendBuffer("server", time.InputBufferSizeOnServerTelemetry, simulation.ServerInputBufferSize);
        debugInfoSb
            .AppendLine($"inerpolator: {realtimeConfiguration.EnableInterpolator}")
            .AppendLine($"lost ticks: {realtimeConfiguration.InterpolateLostTicks}")
            .AppendLine($"extrapolation: {realtimeConfiguration.EnableExtrapolation}");
    }

    /// <summary>
    /// Prints one buffer's adjustment delta, median and sigma to one decimal, then its current size
    /// in brackets, and ends with a blank line to separate the blocks.
    /// </summary>
    private void AppendBuffer(string side, TickersTelemetry telemetry, int size) =>
        debugInfoSb
            .AppendLine(
                $"{side} delta/med/sig [cur]: {telemetry.AdjustmentDelta:0.0}/{telemetry.Median:0.0}/{telemetry.Sigma:0.0} [{size:0.0}]"
            )
            .AppendLine();
}
