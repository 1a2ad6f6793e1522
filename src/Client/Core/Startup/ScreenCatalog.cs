/*
 * Lists the screens as data that SceneBindingsInstaller uses twice: it registers each
 * ContextFactory type as a scoped service and hands the entries to ScreensController. An entry
 * joins a screen type with a priority and an optional animation, for which three shared
 * configurations are kept. A new screen therefore needs one row here, with an animation chosen by
 * whether it can be open during a match or on the way into one.
 */
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using static Tarnvale.Client.UI.Framework.ScreenAnimationType;

namespace Tarnvale.Client.Core.Startup;

/// <summary>Every screen and pop-up, with the factory of its context and how it opens.</summary>
public static class ScreenCatalog
{
    // A switch asked during another waits for it, and a match does not wait. So nothing animates on the way into a
    // match, and nothing that can be open during one.
    private static readonly ScreenAnimationConfig Menu = new(new(FullAnim, 0.16f))
    {
        CloseToConfigs = [new(SkipAllAnims, 0, typeof(MatchmakingScreen))],
    };

    // Choosing a class opens the overview anew, which should look like the same screen with another character.
    private static readonly ScreenAnimationConfig Overview = new(new(FullAnim, 0.16f))
    {
        OpenFromConfigs = [new(SkipAllAnims, 0, typeof(InventoryScreen))],
        CloseToConfigs = [new(SkipAllAnims, 0, typeof(InventoryScreen), typeof(MatchmakingScreen))],
    };
    /// <summary>
    /// Unlike Menu and Overview it makes no exception for particular screens, so the rule above
    /// limits it to pop-ups that a match cannot meet. The settings, pause and leave-confirmation
    /// screens go without it for that reason.
    /// </summary>
    private static readonly ScreenAnimationConfig PopUp = new(new(PopUpDefault, 0.2f));

    /// <summary>
    /// Must stay below the three configurations: static initializers run in the order of the text,
    /// so a list placed above them would receive null, which Screen accepts as "no animation".
    /// Every priority other than 0 occurs once, which keeps the order among those screens definite;
    /// the leave confirmation has 35 against the 30 of the pause screen.
    /// </summary>
    public static IReadOnlyList<(ScreenWithPriority Entry, Type ContextFactory)> Screens { get; } =
    [
        Screen<LoadingScreen, EmptyScreenContextFactory>(),
        Screen<MatchmakingScreen, MatchmakingScreenContextFactory>(),
        // The lobby and where it leads.
        Screen<LobbyScreen, LobbyScreenContextFactory>(Menu),
        Screen<BattleModeSelectionScreen, BattleModeSelectionScreenContextFactory>(Menu),
        Screen<ShopScreen, ShopScreenContextFactory>(Menu),
        Screen<QuestsScreen, QuestsScreenContextFactory>(Menu),
        Screen<RanksProgressScreen, RanksProgressScreenContextFactory>(Menu),
        Screen<ChestsScreen, ChestsScreenContextFactory>(PopUp, priority: 90),
        Screen<RewardScreen, RewardScreenContextFactory>(PopUp, priority: 80),
        Screen<RankUpScreen, RankUpScreenContextFactory>(PopUp, priority: 70),
        Screen<OfferScreen, OfferScreenContextFactory>(PopUp, priority: 60),
        Screen<ChangeNameScreen, ChangeNameScreenContextFactory>(PopUp, priority: 50),
        Screen<SettingsScreen, SettingsScreenContextFactory>(priority: 40),
        // The inventory.
        Screen<InventoryScreen, InventoryScreenContextFactory>(Overview),
        Screen<WeaponsScreen, WeaponsScreenContextFactory>(Menu),
        Screen<GadgetsScreen, GadgetsScreenContextFactory>(Menu),
        Screen<ArmorsScreen, ArmorsScreenContextFactory>(Menu),
        Screen<CharacterSkinsScreen, CharacterSkinsScreenContextFactory>(Menu),
        Screen<OffensiveScreen, OffensiveScreenContextFactory>(Menu),
        Screen<SupportScreen, SupportScreenContextFactory>(Menu),
        Screen<WeaponUpgradeScreen, WeaponUpgradeScreenContextFactory>(PopUp, priority: 23),
        Screen<GadgetUpgradeScreen, GadgetUpgradeScreenContextFactory>(PopUp, priority: 22),
        Screen<ArmorUpgradeScreen, ArmorUpgradeScreenContextFactory>(PopUp, priority: 21),
        // The match.
        Screen<PrebattleScreen, PrebattleScreenContextFactory>(),
        Screen<BattleHUDScreen, BattleHUDScreenContextFactory>(),
        Screen<RespawnScreen, RespawnScreenContextFactory>(),
        Screen<BattlePauseScreen, BattlePauseScreenContextFactory>(priority: 30),
        Screen<BattleLeaveConfirmScreen, BattleLeaveConfirmScreenContextFactory>(priority: 35),
        Screen<MatchResultNotificationScreen, MatchResultNotificationScreenContextFactory>(),
        Screen<DetailedMatchResultScreen, DetailedMatchResultScreenContextFactory>(),
        // Developer tools.
        Screen<CheatsPopupScreen, CheatsPopupScreenContextFactory>(priority: 2),
        Screen<DebugSensitivityOptionsScreen, DebugSensitivityOptionsScreenContextFactory>(priority: 1),
    ];

    /// <summary>
    /// Screen&lt;ChestsScreen, ChestsScreenContextFactory&gt;(PopUp, priority: 90) gives an entry
    /// with 90 and the pop-up animation, while leaving both out, as LoadingScreen does, gives 0 and
    /// null. Only TScreen is constrained, so the compiler does not notice a factory paired with the
    /// wrong screen.
    /// </summary>
    private static (ScreenWithPriority, Type) Screen<TScreen, TFactory>(
        ScreenAnimationConfig? animation = null,
        int priority = 0
    )
        where TScreen : BaseScreen => (new ScreenWithPriority(typeof(TScreen), priority, animation), typeof(TFactory));
}
