/*
 * Holds the control settings in memory and writes each change through to the signed-in player's
 * preferences. LoadFromPrefs fills the fields, the getters answer from them, and the setters store
 * a changed value before updating them. AuthorizedPlayerPrefs must be initialized first, and
 * LoadFromPrefs must run before the values mean anything.
 */
namespace Tarnvale.Client.Core.Settings;

/// <summary>The player's control settings.</summary>
public interface IGameplayConfiguration
{
    bool IsWeaponInAutoAttackMode { get; set; }

    /// <summary>In percent of the input controller's range.</summary>
    int ControlSensitivity { get; set; }
    int RotationSpeed { get; set; }
    int RotationSharpness { get; set; }
    int LerpAdd { get; set; }
    int SpeedMin { get; set; }
    /// <summary>
    /// Needed again after another player signs in, because the fields keep the previous player's
    /// values until then.
    /// </summary>
    void LoadFromPrefs();
}

/// <param name="hasKeyboardAndMouse">
/// Automatic fire hides the attack buttons, so on such a host a player who has not chosen yet gets manual fire stored as
/// the choice. The camera also starts out stiffer: the smoothing that steadies a thumb feels like lag under a mouse.
/// </param>
public sealed class GameplayConfiguration(bool hasKeyboardAndMouse = false) : IGameplayConfiguration
{
    /// <summary>
    /// The keys and the two mode values are the stored format; changing one makes players lose the
    /// choice saved under it.
    /// </summary>
    public const string WeaponAttackModePrefKey = "WeaponAttackMode";
    public const string WeaponAutoAttackModePrefValue = "AUTO";
    public const string WeaponManualAttackModePrefValue = "MANUAL";
    public const string SensitivityKey = "SensitivityKey";
    public const string RotationSpeedKey = "RotationSpeedKey";
    public const string RotationSharpnessKey = "RotationSharpnessKey";
    public const string LerpAddKey = "LerpAddKey";
    public const string SpeedMinKey = "SpeedMinKey";

    /// <summary>
    /// False and 0 until LoadFromPrefs has run. The setters compare with these fields, so a 0 set
    /// before loading counts as unchanged and is not stored.
    /// </summary>
    private bool isWeaponInAutoAttackMode;
    private int controlSensitivity;
    private int rotationSpeed;
    private int rotationSharpness;
    private int lerpAdd;
    private int speedMin;

    public bool IsWeaponInAutoAttackMode
    {
        get => isWeaponInAutoAttackMode;
        set
        {
            if (value == isWeaponInAutoAttackMode)
                return;
            // Stored before the field changes, so if no player is signed in and this throws, the
            // getter still gives the old mode.
            AuthorizedPlayerPrefs.SetString(
                WeaponAttackModePrefKey,
                value ? WeaponAutoAttackModePrefValue : WeaponManualAttackModePrefValue
            );
            isWeaponInAutoAttackMode = value;
        }
    }

    public int ControlSensitivity
    {
        get => controlSensitivity;
        set => Store(SensitivityKey, ref controlSensitivity, value);
    }
    public int RotationSpeed
    {
        get => rotationSpeed;
        set => Store(RotationSpeedKey, ref rotationSpeed, value);
    }
    public int RotationSharpness
    {
        get => rotationSharpness;
        set => Store(RotationSharpnessKey, ref rotationSharpness, value);
    }
    public int LerpAdd
    {
        get => lerpAdd;
        set => Store(LerpAddKey, ref lerpAdd, value);
    }
    public int SpeedMin
    {
        get => speedMin;
        set => Store(SpeedMinKey, ref speedMin, value);
    }

    public void LoadFromPrefs()
    {
        // Has to come before the read below, whose fallback is automatic fire. Only a missing key
        // is filled in, so a player's own choice of automatic fire survives.
        if (hasKeyboardAndMouse && !AuthorizedPlayerPrefs.HasKey(WeaponAttackModePrefKey))
            AuthorizedPlayerPrefs.SetString(WeaponAttackModePrefKey, WeaponManualAttackModePrefValue);

        // Only the exact text "AUTO" means automatic fire; other stored text counts as manual.
        isWeaponInAutoAttackMode =
            AuthorizedPlayerPrefs.GetString(WeaponAttackModePrefKey, WeaponAutoAttackModePrefValue)
            == WeaponAutoAttackModePrefValue;
        // These defaults are returned without being stored, so a changed default reaches the
        // players who have not set a value of their own.
        controlSensitivity = AuthorizedPlayerPrefs.GetInt(SensitivityKey, 50);
        rotationSpeed = AuthorizedPlayerPrefs.GetInt(RotationSpeedKey, 120);
        rotationSharpness = AuthorizedPlayerPrefs.GetInt(RotationSharpnessKey, hasKeyboardAndMouse ? 100 : 50);
        lerpAdd = AuthorizedPlayerPrefs.GetInt(LerpAddKey, 1);
        speedMin = AuthorizedPlayerPrefs.GetInt(SpeedMinKey, 500);
    }

    /// <summary>
    /// Shared by the integer settings; the ref parameter lets it update the caller's own field.
    /// With 50 held, setting 70 writes 70 and then holds it, and setting 70 again writes nothing.
    /// </summary>
    private static void Store(string key, ref int held, int value)
    {
        if (value == held)
            return;
        AuthorizedPlayerPrefs.SetInt(key, value);
        held = value;
    }
}
