namespace Tarnvale.Client.Match.Characters;

/// <summary>Something that can make the local character ignore the player.</summary>
public interface IFreezer
{
    bool FreezeMotion { get; }

    /// <summary>Stops recoil too.</summary>
    bool FreezeRotation { get; }
}

/// <summary>Something that moves the local character in the player's place, frozen or not.</summary>
public interface IInputReplacer
{
    bool IsActive { get; set; }
    float Forward { get; }
    float Right { get; }
}

/// <summary>A factor on the look input.</summary>
public interface IInputSensetivityProvider
{
    float InputSensetivityMultiplier { get; }
}

public readonly record struct WeaponViewParameters(float AimControlSensitivityMultiplier);

public sealed class AimModeSensitivityProvider(WeaponViewParameters weaponViewParameters) : IInputSensetivityProvider
{
    public float InputSensetivityMultiplier => weaponViewParameters.AimControlSensitivityMultiplier;
}
