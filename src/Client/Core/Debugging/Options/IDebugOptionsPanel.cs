/*
 * Gathers the debug operations behind one contract, so that whatever offers them needs no
 * knowledge of what carries them out. Settings with a getter can be read back and shown, while the
 * Set methods only take a value.
 */
namespace Tarnvale.Client.Core.Debugging;

/// <summary>Everything that a developer can do to the running game. What needs a match does nothing outside one.</summary>
public interface IDebugOptionsPanel
{
    int BotCount { get; set; }
    bool EnableThrottle { get; set; }
    /// <summary>
    /// Both throttle figures are in milliseconds and unsigned, so neither can be negative.
    /// </summary>
    uint ThrottleIntervalMs { get; set; }
    uint ThrottleThresholdMs { get; set; }
    bool UseLowFramerateOnUIScreens { get; set; }
    void EnableInterpolator();
    void EnableExtrapolation();
    void InterpolateLostTicks();
    void RandomizeWorldTick();
    void RandomizeSimulationTick();
    void ShowCheats();
    void ShowSensitivityOptions();
    void NextMatchMode();
    void NextMatchMap();
    /// <summary>
    /// There is no getter for this state, so a caller that shows it must remember what it last
    /// passed.
    /// </summary>
    void SetAutoAttack(bool isActive);
    void SetTouchpadSensitivity(int value);
    void SetRotationSpeed(int value);
    void SetRotationSharpness(int value);
    void SetLerpAdd(int value);
    void SetSpeedMin(int value);
    void StartMatchInCheatRoom();
    void DebugUI();
    void ShowLogSettingsUI();
    void HideLogSettingsUI();
    void AddBot();
    void DecreaseMSAA();
    void IncreaseMSAA();
    void DecreaseQuality();
    void IncreaseQuality();
    void AccountLevelUp();
    void CompletePvpCheckPoint();
    void AddResources();
    void AddContent();
    void SetAnalyticsDisabled(bool isDisabled);
    /// <summary>
    /// The one operation here that returns a task, so a caller can await its end and see its
    /// failure.
    /// </summary>
    Task ConnectGoogle();
    void DebugErrorsAlert();
}
