/*
 * Wires the battle display together: it creates the models that watch the match, gives each part
 * of the view its own presenter, and passes shared models to those that must agree. The
 * constructor runs Build first, then listens for the pause button, switches to the orbit camera
 * and shows the view. The touch pad is driven separately, by OnAppear and OnDisappear, so a
 * display that is built but has not appeared takes no look input. Dispose releases the models
 * collected through Own and then leaves the rest to the base class.
 */
using R3;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Match;

/// <summary>Builds the display for one life of the local character, and owns the models behind it.</summary>
public sealed class BattleHUDPresenter : BasePresenter<IBattleHUDView>
{
    /// <summary>
    /// Passed to the Touch3DController together with RightHalf, the part of the screen from the
    /// middle to the right edge.
    /// </summary>
    private const float FirmTouch = 0.5f;

    private static readonly Rect RightHalf = new(0.5f, 0, 0.5f, 1);

    /// <summary>
    /// Filled by Own during Build. It is a field initializer, so it already exists when the
    /// constructor's catch block calls Dispose on a half-built presenter.
    /// </summary>
    private readonly CompositeDisposable disposableModelProviders = [];

    public BattleHUDPresenter(
        IBattleHUDView view,
        BattleHUDScreenContext context,
        GameVisualSettings gameVisualSettings
    )
        : base(view)
    {
        try
        {
            Build(context, gameVisualSettings);
        }
        catch
        {
            // No screen owns a presenter that failed, and its parts would listen to the match for ever.
            Dispose();
            throw;
        }
        // Reached only when Build has succeeded. The pause screen's context is created on each
        // click, from the room of this match.
        Listen(
            handler => view.SettingsButtonClicked += handler,
            handler => view.SettingsButtonClicked -= handler,
            () =>
                context.ScreensController.EnqueuePopUp<BattlePauseScreen, BattlePauseSceenContext>(
                    context.BattlePauseScreenContextFactory.Create(context.Room)
                )
        );
        context.CameraManager.SwitchTo<OrbitCamera>();
        view.Show();
    }

    public override void Dispose()
    {
        // Disposing the models first stops them before the base class takes down what was
        // registered with it.
        disposableModelProviders.Dispose();
        base.Dispose();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        // Paired with OnDisappear: while another screen covers this one, the pad is off, and the
        // keyboard and mouse with it.
        View.SetTouchpadEnabled(true);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        View.SetTouchpadEnabled(false);
    }

    /// <summary>
    /// Models come before presenters, since one model may serve several of them or feed another
    /// model. An exception here, such as an unknown match mode, goes to the constructor, which
    /// disposes what was made so far.
    /// </summary>
    private void Build(BattleHUDScreenContext context, GameVisualSettings settings)
    {
        var (game, character, room) = (context.Game, context.LocalCharacter, context.Room);
        // Shared by the crosshair model and the battle log, so both work from one record of kills.
        var killLog = Own(new KillLogModelProvider(game));
        // Created here but used in PresentCharacter, so that Own can register it with the other
        // models.
        var reloading = Own(new WeaponReloadingModelProvider(character, character.Model));
        var notifications = Own(new BattleNotificationsModelProvider(game, View.GameVisualSettings));
        var crosshair = Own(
            new CrosshairModelProvider(
                game,
                context.CharacterContainer,
                character,
                room.NetworkSimulation,
                settings,
                killLog
            )
        );
        var overheating = Own(
            new WeaponOverheatingModelProvider(character.Model.CurrentWeapon, character.Model.Events)
        );
        var fullScreenEffects = Own(new FullScreenEffectsModelProvider(game));

        Nest(new CrosshairPresenter(View.CrosshairView, crosshair, overheating));
        Nest(new FullScreenEffectsPresenter(View.FullScreenEffectsView, fullScreenEffects));
        PresentCharacter(context, reloading);
        var scoreboard = Nest(new BattleMatchResultPresenter(View.BattleMatchResultView, room.MatchStatsProvider));
        Nest(new BattleHUDNotificationPresenter(View.NotificationView, notifications, settings));
        // Skipped when the context says this is not the start of the match; the view then keeps
        // its mode panel hidden, as it was built.
        if (context.IsMatchStart)
            Nest(new BattleHUDMatchModeInfoPresenter(View.MatchModeInfoView, room.MatchModeInfo.MatchMode));
        Nest(PresentMode(room));
        Nest(new BattleLogPresenter(View.BattleLogView, killLog));
        Nest(
            new NetworkDetailedStatusBarPresenter(
                View.NetworkStatusBarView,
                new PingInfoInRealtimeProvider(context.Connection)
            )
        );
        var stats = Nest(new BattleHUDMatchStatsButtonPresenter(View.MatchStatsButtonView));
        // The scoreboard is shown only while the button is held: pressing calls ShowView and
        // releasing calls HideView. The button's presenter knows nothing of the scoreboard, so the
        // two are joined here.
        Listen(
            handler => stats.ButtonPressed += handler,
            handler => stats.ButtonPressed -= handler,
            scoreboard.ShowView
        );
        Listen(
            handler => stats.ButtonReleased += handler,
            handler => stats.ButtonReleased -= handler,
            scoreboard.HideView
        );
    }

    /// <summary>
    /// Presents what depends on the character's weapon and skills. The double tap area and the
    /// controls receive the same aimMode, so aiming begun through one is seen by the other.
    /// </summary>
    private void PresentCharacter(BattleHUDScreenContext context, WeaponReloadingModelProvider reloading)
    {
        var (character, skills) = (context.LocalCharacter, context.LocalCharacter.SkillControllers);
        var aimMode = new WeaponAimModeModelProvider(character);
        var touch3DController = new Touch3DController(RightHalf, FirmTouch);
        // The routine runs on the character, so its handle goes into Subscriptions to tie it to
        // this presenter too.
        var touch3DControllerRoutine = character.StartRoutine(touch3DController.UpdateRoutine());
        Subscriptions.Add(touch3DControllerRoutine);

        Nest(
            new BattleHUDAimDoubleTapAreaPresenter(
                View.BattleHUDAimDoubleTapAreaView,
                aimMode,
                context.GameplayConfiguration
            )
        );
        Nest(
            new BattleHUDCharacterStatusFramePresenter(
                View.BattleHUDCharacterStatusFrameView,
                context.Game,
                skills.Where(skill => skill.SkillType == SkillType.Passive)
            )
        );
        // Skills are sorted by type: passive ones go to the status frame above, active ones to the
        // controls. The character must also have a MedKit skill and an offensive one of the cast
        // types; First throws when none is found and the cast throws on another type, and either
        // stops the display from being built.
        Nest(
            new BattleHUDCharacterControlsPresenter(
                View.BattleHUDCharacterControlsView,
                context.Game,
                aimMode,
                character.WeaponController,
                reloading,
                skills.Where(skill => skill.SkillType == SkillType.Active),
                (MedKitSkillController)skills.First(skill => skill.SkillName == SkillName.MedKit),
                (IConsumableSkillController)skills.First(skill => skill.SkillType == SkillType.Offensive),
                touch3DController,
                context.GameplayConfiguration
            )
        );
    }

    /// <summary>
    /// Chooses by the runtime type of the game, and each case asks the view for the matching panel.
    /// A new mode needs a case here, or building the display throws.
    /// </summary>
    private BasePresenter PresentMode(Room room) =>
        room.Game switch
        {
            TeamDeathmatchModeGame => new TeamDeathmatchPresenter(
                View.CreateMatchModeView<ITeamDeathmatchModeView>(),
                room
            ),
            DominationModeGame => new DominationModePresenter(View.CreateMatchModeView<IDominationModeView>(), room),
            AssaultModeGame => new AssaultModePresenter(View.CreateMatchModeView<IAssaultModeView>(), room),
            var other => throw new NotImplementedException(
                "Can't find implementation for match mode with type " + other.GetType().Name
            ),
        };

    /// <summary>
    /// Registers a model for disposal and returns it under its own type, so creation and
    /// registration fit in one expression.
    /// </summary>
    private T Own<T>(T disposable)
        where T : IDisposable
    {
        disposableModelProviders.Add(disposable);
        return disposable;
    }
}
