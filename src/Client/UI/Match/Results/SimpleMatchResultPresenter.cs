/*
 * Gives the outcome banner its text, colour and music, shows it, and waits for it to fade out. The
 * view's fade-out event is the one trigger for the next step, which moves the camera to a static
 * view of the map and switches to the detailed results.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>Announces the result, then moves on to the tables.</summary>
public sealed class SimpleMatchResultPresenter : BasePresenter<ISimpleMatchResultView>
{
    public SimpleMatchResultPresenter(
        MatchResult matchResult,
        ISimpleMatchResultView view,
        IMatchStatsProvider matchStatsProvider,
        IScreensController screensController,
        DetailedMatchResultScreenContextFactory detailedMatchResultScreenContextFactory,
        IDisconnectable connectionProvider,
        MetaGame metaGame,
        MainCameraManager cameraManager,
        MapName mapName
    )
        : base(view)
    {
        Listen(
            handler => view.OnFadedOutEvent += handler,
            handler => view.OnFadedOutEvent -= handler,
            ShowDetailedResults
        );
        view.ResultLabelText = LocKeys.GetMatchResultKey(matchResult).Localized();
        view.SetColorByResult(matchResult);
        // A draw shares its music with a defeat; only Win selects the other key.
        AudioController.Instance?.PostUIEvent(
            matchResult == MatchResult.Win
                ? AudioKeys.Music.MatchResultWinEnter
                : AudioKeys.Music.MatchResultLoseOrDrawEnter
        );
        // Text and colour have to be set by now, because showing the view starts its animation at
        // once.
        view.Show();
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotificationWinLose);

        void ShowDetailedResults()
        {
            // The map name is needed only here, to choose the static view behind the results. The
            // statistics, connection and meta game likewise go unused until the next context is
            // created.
            cameraManager.SwitchToStaticView(mapName, StaticMapCameraScreenName.DetailedMatchResults);
            screensController.SwitchTo<DetailedMatchResultScreen, DetailedMatchResultScreenContext>(
                detailedMatchResultScreenContextFactory.Create(
                    matchResult,
                    matchStatsProvider,
                    connectionProvider,
                    metaGame
                )
            );
        }
    }
}
