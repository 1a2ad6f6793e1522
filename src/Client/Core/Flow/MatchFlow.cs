/*
 * Both ways into a match run through Search, which admits one search at a time, and Request, which
 * sends to the hub and then waits for the match to come as a separate push. Main hands that push
 * to MatchMaked, which starts loading the map and completes matchMaked, and the waiting search
 * goes on to JoinRoom and the realtime connection. When that connection ends, OnDisconnected
 * cancels a search still under way and brings the lobby back. The fields search and matchMaked are
 * shared by these steps, and both are null while no search runs.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Networking;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Flow;

/// <summary>The half of the game flow that leads from the lobby into a match, and back when the match's connection ends.</summary>
public sealed class MatchFlow(
    Main main,
    RealtimeRunBehavior runBehavior,
    MapSceneManager mapSceneManager,
    MainCameraManager cameraManager,
    IWarmupEffectsController warmupEffectsController,
    IScreensController screensController,
    MatchmakingScreenContextFactory matchMakingScreenContextFactory
)
{
    private const int PingAttempts = 3;
    private const int PingTimeoutMs = 1000;
    /// <summary>
    /// How long a ping result is reused before the next matchmaking measures again.
    /// </summary>
    private static readonly TimeSpan PingLifetime = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Non-null exactly while Search runs, which makes it both the guard against a second search
    /// and the handle for cancelling the first.
    /// </summary>
    private CancellationTokenSource? search;
    /// <summary>
    /// Set by Request for the push to complete; clearing it makes MatchMaked ignore later pushes.
    /// </summary>
    private TaskCompletionSource<MatchMakingResultData>? matchMaked;

    public RegionPingResult? RegionPingResult { get; private set; }

    /// <summary>
    /// Called once in start-up and undone in Main.OnDestroyed; a second call without a removal
    /// would handle each disconnect twice.
    /// </summary>
    internal void AddEventHandlers() => runBehavior.Disconnected += OnDisconnected;

    internal void RemoveEventHandlers() => runBehavior.Disconnected -= OnDisconnected;

    internal Task StartMatchMaking() =>
        Search(
            "Matchmaking failed.",
            async searching =>
            {
                // The comparison is negated rather than reversed because it is false for null: no
                // result yet means ping. A result 4 minutes old is reused, one 6 minutes old is
                // measured again. With no servers there is nothing to ping.
                if (main.RealtimeServers.Count > 0 && !(RegionPingResult?.TimePassedFromPing <= PingLifetime))
                    await PingRegions(searching);
                AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.StartMatchmaking);

                var settings = main.BattleStartSettings;
                // IsRandom wins over a stored match mode. Null stands for random in both fields,
                // and the region is null when no ping has given one.
                var request = new MatchRequest(
                    settings.IsRandom ? null : settings.MatchMode,
                    RegionPingResult?.BestRegion
                );
                NetLog.LogInformation(
                    "Starting matchmaking. Match mode: {matchMode}, Server region: {region}",
                    request.MatchMode?.ToString() ?? "random",
                    request.ServerRegion ?? "random"
                );
                // On null nothing is left to do here: Request has either returned to the lobby or
                // left it to the restart.
                if (await Request(() => main.GameHub.MakeMatch(request), searching) is not { } match)
                    return;

                NetLog.LogInformation("Match found on server {0}", match.ServerAddress);
                AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.MatchFound);
                JoinRoom(match);
            }
        );

    internal Task StartMatchInCheatRoom(int botCount) =>
        Search(
            "Starting match in cheat room failed.",
            async searching =>
            {
                // Mode and map are fixed by the caller's settings on Main, so no region is pinged
                // or sent.
                var request = new InCheatRoomMatchRequest(main.CheatMatchMode, main.DefaultMatchMap, botCount);
                NetLog.LogInformation(
                    "Starting match in cheat room. Match type {matchType}, Match map {matchMap}.",
                    request.MatchMode,
                    request.MapName
                );
                if (await Request(() => main.GameHub.Cheat_StartMatch(request), searching) is not { } match)
                    return;

                NetLog.LogInformation("Match founded on server {0}", match.ServerAddress);
                JoinRoom(match);
            }
        );

    /// <summary>A push that nobody is waiting for, such as one that comes after the time-out, is ignored.</summary>
    internal void MatchMaked(MatchMakingResultData result)
    {
        // Covers no search, a cleared one and a second push for the same search, for which
        // SetResult would throw.
        if (matchMaked is not { Task.IsCompleted: false })
            return;
        // Requested before the result is set, because completing the task may run the waiting
        // search at once, straight into JoinRoom.
        mapSceneManager.LoadMapScene(result.Map);
        matchMaked.SetResult(result);
    }

    private async Task Search(string failureMessage, Func<CancellationToken, Task> find)
    {
        // A second call returns a completed task and changes nothing. No await lies between this
        // check and the assignment below, so two calls on the main thread cannot both pass.
        if (search is not null)
            return;
        // Linked to the lifetime, so the scene's end cancels the search too. The source is
        // disposed only after the finally block has cleared the field, so OnDisconnected cannot
        // cancel a disposed one.
        using var searching = search = CancellationTokenSource.CreateLinkedTokenSource(main.Lifetime);
        try
        {
            Main.PostMusic(AudioKeys.Music.LobbyExit, AudioKeys.Music.LoadingEnter);
            main.ConnectionState = ConnectionState.MatchMaking;
            screensController.SwitchTo<MatchmakingScreen, MatchmakingScreenContext>(
                matchMakingScreenContextFactory.Create()
            );
            await find(searching.Token);
        }
        catch (OperationCanceledException) when (searching.IsCancellationRequested)
        {
            // The time-out or a restart has taken the player elsewhere already.
        }
        catch (Exception exception)
        {
            NetLog.LogError(exception, failureMessage);
        }
        finally
        {
            (search, matchMaked) = (null, null);
            // Runs on success too, so the JoiningRoom set by JoinRoom lasts only until the search
            // returns; from then on the match counts as Connected.
            main.ConnectionState = ConnectionState.Connected;
        }
    }

    /// <summary>The match that was found; null when the server refused.</summary>
    private async Task<MatchMakingResultData?> Request(Func<Task<ResponseOption>> send, CancellationToken searching)
    {
        // The push may overtake the answer.
        var found = matchMaked = new TaskCompletionSource<MatchMakingResultData>();
        // Sent before the warm-up and awaited after it, so the server's answer and the loading of
        // assets overlap.
        var sent = send();
        warmupEffectsController.WarmupBattleSceneAssets();
        var answer = await sent.Within(searching);
        if (answer.IsOk)
            return await found.Task.Within(searching);

        // An outdated configuration also comes as a push, which restarts the game.
        if (answer.Error.Code != ApiErrorCode.ConfigOutdated)
        {
            NetLog.LogError("Match making error. Code: {errorCode}", answer.Error.Code);
            main.SwitchToLobby();
            Main.PostMusic(AudioKeys.Music.LoadingExit, AudioKeys.Music.LobbyEnter);
        }
        return null;
    }

    private async Task PingRegions(CancellationToken searching)
    {
        var started = Time.RealNow;
        // Assigned only when the ping completes, so a cancelled one leaves the earlier result in
        // place.
        RegionPingResult = await new RegionSelector(World.Current.TimeProvider)
            .PingRegions(main.RealtimeServers, PingAttempts, PingTimeoutMs)
            .Within(searching);
        NetLog.LogInformation(
            "Realtime servers ping took: {0} seconds. Results: {1}",
            Time.RealNow - started,
            RegionPingResult
        );
    }

    private void JoinRoom(MatchMakingResultData match)
    {
        var session = new GameSession(match.ServerAddress, new PlayerId(main.MetaGame.Player.Id), match.BotsCount);
        main.ConnectionState = ConnectionState.JoiningRoom;
        // Set before Connect, so that the new connection starts with the current throttle values.
        runBehavior.Throttle = new(main.EnableThrottle, main.ThrottleIntervalMs, main.ThrottleThresholdMs);
        runBehavior.Connect(session.Server, session.Player);
        AnalyticsManager.Instance.HandleJoiningRoom(session);
    }

    private void OnDisconnected(DisconnectReason reason)
    {
        // Cleared before the cancellation, so that a push arriving from here on finds nobody
        // waiting and loads no map.
        matchMaked = null;
        search?.Cancel();
        main.ConnectionState = ConnectionState.Connected;
        switch (reason)
        {
            case DisconnectReason.GameEnd:
                NetLog.LogInformation("Disconnected from server after game end.");
                ReturnToLobby();
                break;
            case DisconnectReason.ManualDisconnect:
                NetLog.LogInformation("Disconnected from server by user request. Exiting to lobby.");
                // Only a disconnect by the player is reported to the meta server; the way back to
                // the lobby does not wait for the answer.
                main.GameHub.LeaveGame().Forget();
                ReturnToLobby();
                break;
            // Takes every other named reason, so a new enum member lands here without a change.
            // Only a number outside the enum reaches the exception below.
            case var _ when Enum.IsDefined(reason):
                NetLog.LogWarning(
                    "Disconnected from server during gameplay. Reason: {reason}. Exiting to lobby.",
                    reason
                );
                ReturnToLobby();
                // Put in the persistent scene because the map's scene may still be the active one:
                // its unloading takes frames and would take the box with it.
                World.Current.Scenes.Persistent.Add(
                    MessageBox.Show(LocKeys.PopUpKeys.BattleDisconnectDescription.Localized(), ("OK", null))
                );
                break;
            default:
                throw new ArgumentException($"Disconnect reason {reason} not supported", nameof(reason));
        }
    }

    private void ReturnToLobby()
    {
        // No LobbyEnter is posted here: MapSceneManager posts it once the map's scene has been
        // unloaded.
        Main.PostMusic(AudioKeys.Music.MatchResultExit, AudioKeys.Music.LoadingExit);
        cameraManager.SwitchOffAllCameras();
        warmupEffectsController.DisposeBattleSceneAssets();
        // Only queues the unload, which waits for a load still running, so the lobby screen below
        // is shown before the map is gone.
        mapSceneManager.UnloadCurrentMapScene();
        main.SwitchToLobby();
    }
}
