/*
 * Links the debug panel's entries to the objects that do the work: realtime configuration,
 * gameplay configuration, quality manager, screens, display and the game hub. OnStart builds the
 * lists, tied to this scene object; DebugPanelOptions then calls back through IDebugOptionsPanel
 * when an entry is used. Most members pass a value or a call straight on, so the state lives in
 * those objects. Kept here are only the bot count, two display switches and the log settings
 * popup.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Quality;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Networking;
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Debugging;

/// <summary>Carries out the debug operations, and has them listed in the debug panel for as long as its scene lives.</summary>
public sealed class DebugOptionsPanel(
    Debugger debugger,
    IRealtimeConfiguration realtimeConfiguration,
    IGameplayConfiguration gameplayConfiguration,
    IScreensController screensController,
    CheatsPopupScreenContextFactory cheatsPopupScreenContextFactory,
    DebugSensitivityOptionsScreenContextFactory debugSensitivityOptionsScreenContextFactory,
    IAppConfiguration appConfiguration,
    QualityManager qualityManager,
    RealtimeRunBehavior realtime,
    Main main
) : Component, IDebugOptionsPanel
{
    private const int AddedResources = 1000;

    private bool drawDebugUI;
    private bool showErrorsAlert;
    private SceneObject? logSettings;

    /// <summary>
    /// Read when a cheat room is started, so a change affects the next such match and not a running
    /// one.
    /// </summary>
    public int BotCount { get; set; }
    public bool EnableThrottle
    {
        // The setting in main can be unset (null), which reads as false here, and as zero for the
        // two numbers below. Writing stores a real value, and this panel offers no way back to
        // unset.
        get => main.EnableThrottle ?? false;
        set => main.EnableThrottle = value;
    }
    public uint ThrottleIntervalMs
    {
        get => main.ThrottleIntervalMs ?? 0;
        set => main.ThrottleIntervalMs = value;
    }
    public uint ThrottleThresholdMs
    {
        get => main.ThrottleThresholdMs ?? 0;
        set => main.ThrottleThresholdMs = value;
    }

    public bool UseLowFramerateOnUIScreens
    {
        get => qualityManager.UseLowFramerateOnUIScreens;
        set
        {
            // Stores the choice and also applies the matching frame rate at once, so the effect
            // shows without leaving the screen.
            qualityManager.UseLowFramerateOnUIScreens = value;
            qualityManager.SetTargetFramerate((int)(value ? Framerate.Low : Framerate.High));
        }
    }

    /// <summary>The value after this one in ascending order; after the last, zero.</summary>
    public static T Next<T>(T current)
        where T : struct, Enum =>
        EnumUtils.Values<T>().SkipWhile(value => !value.Equals(current)).Skip(1).FirstOrDefault();

    public void EnableInterpolator() => realtimeConfiguration.ToggleInterpolator();

    public void EnableExtrapolation() => realtimeConfiguration.ToggleExtrapolation();

    public void InterpolateLostTicks() => realtimeConfiguration.ToggleInterpolateLostTicks();

    /// <summary>
    /// Without a time manager this and the next method do nothing.
    /// </summary>
    public void RandomizeWorldTick() => realtime._TimeManager?.RandomizeWorldTick();

    public void RandomizeSimulationTick() => realtime._TimeManager?.RandomizeSimulationTick();

    public void ShowCheats()
    {
        // The cheats need a running game: with no room, or one whose game has not started, the
        // call is ignored.
        if (realtime.Room is { IsGameStarted: true })
            screensController.EnqueuePopUp<CheatsPopupScreen, CheatsPopupScreenContext>(
                cheatsPopupScreenContextFactory.Create(realtime, screensController)
            );
    }

    public void ShowSensitivityOptions() =>
        screensController.EnqueuePopUp<DebugSensitivityOptionsScreen, DebugSensitivityOptionsScreenContext>(
            debugSensitivityOptionsScreenContextFactory.Create()
        );

    /// <summary>
    /// Next wraps round to zero: for values 0, 1, 2 the sequence from 1 is 2, 0, 1. Zero is also
    /// the result for a current value that the enum does not list.
    /// </summary>
    public void NextMatchMode() => main.CheatMatchMode = Next(main.CheatMatchMode);

    public void NextMatchMap() => main.DefaultMatchMap = Next(main.DefaultMatchMap);

    /// <summary>
    /// This and the setters below write to the same gameplay configuration that the panel's entries
    /// read, so a written value shows up when the panel is read again.
    /// </summary>
    public void SetAutoAttack(bool isActive) => gameplayConfiguration.IsWeaponInAutoAttackMode = isActive;

    public void SetTouchpadSensitivity(int value) => gameplayConfiguration.ControlSensitivity = value;

    public void SetRotationSpeed(int value) => gameplayConfiguration.RotationSpeed = value;

    public void SetRotationSharpness(int value) => gameplayConfiguration.RotationSharpness = value;

    public void SetLerpAdd(int value) => gameplayConfiguration.LerpAdd = value;

    public void SetSpeedMin(int value) => gameplayConfiguration.SpeedMin = value;

    public void StartMatchInCheatRoom()
    {
        // Ignored while a room exists, so a second match is not started on top of one. The task is
        // not awaited.
        if (realtime.Room is null)
            main.StartMatchInCheatRoom(BotCount).Forget();
    }

    /// <summary>
    /// Flips the switch and passes on the new state in one step. The field starts as false, so the
    /// first call turns the display on. It is this panel's own record and is not read back from the
    /// debugger.
    /// </summary>
    public void DebugUI() => debugger.SetDebuggerActive(drawDebugUI = !drawDebugUI);

    public void DebugErrorsAlert() => debugger.SetErrorsAlertActive(showErrorsAlert = !showErrorsAlert);

    public void ShowLogSettingsUI()
    {
        // Removes the earlier popup first, so repeated calls do not stack several. The debugger
        // must have a parent by now, since the popup is added beside it.
        HideLogSettingsUI();
        logSettings = debugger.Parent!.AddChild(new LogSettingsPopup());
    }

    public void HideLogSettingsUI() => logSettings?.Destroy();

    /// <summary>
    /// Goes through the room's network service as a queued command; without a room nothing is sent.
    /// </summary>
    public void AddBot() => realtime.Room?.NetworkService.QueueCommand(new RequestBotControlCommandData());

    /// <summary>
    /// Sets a fixed sample count rather than stepping: 0 here and 2 in the next method, so
    /// repeating either changes nothing more.
    /// </summary>
    public void DecreaseMSAA() => Display.Current.SampleCount = 0;

    public void IncreaseMSAA() => Display.Current.SampleCount = 2;

    public void DecreaseQuality() => Display.Current.QualityLevel--;

    public void IncreaseQuality() => Display.Current.QualityLevel++;

    /// <summary>
    /// This and the other Cheat_ calls go to the game hub and are not awaited, so the panel carries
    /// on before the answer is in. Their entries are listed only after MetaGameCreated.
    /// </summary>
    public void AccountLevelUp() => main.GameHub.Cheat_LevelUpPlayer().Forget();

    public void CompletePvpCheckPoint() => main.GameHub.Cheat_CompletePvpCheckPoint().Forget();

    /// <summary>
    /// The same amount, 1000, is passed for both arguments.
    /// </summary>
    public void AddResources() => main.GameHub.Cheat_AddResources(AddedResources, AddedResources).Forget();

    public void AddContent() => main.GameHub.Cheat_AddContent().Forget();

    public void SetAnalyticsDisabled(bool isDisabled) => main.GameHub.Cheat_SetAnalyticsDisabled(isDisabled).Forget();

    /// <summary>No screen connects a social account, and neither does this.</summary>
    public Task ConnectGoogle() => Task.CompletedTask;

    protected override void OnStart()
    {
        // The way to another server must be open even when this one never lets the player in.
        new DebugServerOptions(DebugPanel.Current, appConfiguration).TiedTo(Object);
        // Tying the list to this scene object ends it together with the object, which takes its
        // entries out of the panel.
        var options = new DebugPanelOptions(DebugPanel.Current, this, gameplayConfiguration).TiedTo(Object);
        options.ListTools();
        // Player options wait for this event because they act on main's match settings and its
        // game hub; the tools above are listed at once.
        main.MetaGameCreated += _ => options.ListPlayerOptions(main);
    }
}
