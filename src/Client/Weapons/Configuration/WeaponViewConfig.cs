/*
 * Holds what the client needs to show and handle a weapon: templates for its controller, raycaster
 * and views, its crosshair, its aiming traits and its animators. The values are fixed once it is
 * built. Most are simply passed through, while GetAnimatorControllers searches by character. The
 * types below describe which hand carries a view and which animators belong to a character.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Weapons;

/// <summary>One weapon's presentation.</summary>
/// <param name="weaponViews">At least one. Hits are tested from the first one's attack origin.</param>
public sealed class WeaponViewConfig(
    WeaponName name,
    IReadOnlyList<WeaponViewBinding> weaponViews,
    Template<WeaponController> weaponController,
    Template<WeaponRaycaster> weaponRaycaster,
    Sprite? weaponCrosshairIcon,
    float crosshairRelativeSize,
    bool sniperScope,
    bool aimMode,
    float aimControlSensitivityMultiplier
)
{
    public WeaponName Name => name;
    public Template<WeaponController> WeaponController => weaponController;
    public Template<WeaponRaycaster> WeaponRaycaster => weaponRaycaster;
    public IReadOnlyList<WeaponViewBinding> WeaponViews => weaponViews;
    public Sprite? WeaponCrosshairIcon => weaponCrosshairIcon;

    /// <summary>As a share of the screen's height.</summary>
    public float CrosshairRelativeSize => crosshairRelativeSize;
    /// <summary>
    /// WeaponAimModeSelector reads this to decide whether an interruption ends the aim mode.
    /// </summary>
    public bool SniperScope => sniperScope;
    public bool AimMode => aimMode;
    public bool IsAutoAttackModeAvailable { get; init; }
    public bool IsAimIKAvailable { get; init; }
    /// <summary>
    /// Created once from the constructor's multiplier, so every read returns the same object.
    /// </summary>
    public WeaponViewParameters WeaponAimViewParameters { get; } = new(aimControlSensitivityMultiplier);
    public bool AnchorIsOnTopCenter { get; init; }
    public IReadOnlyList<AnimatorControllersConfig> AnimatorControllers { get; init; } = [];
    /// <summary>
    /// If it is not set, all of the model's numbers are zero.
    /// </summary>
    public WeaponCrosshairDispersionModel CrosshairDispersionModel { get; init; } = new();

    /// <summary>
    /// The first entry for a character wins if there are several. The list is empty unless it is
    /// set, and then every character leads to the exception.
    /// </summary>
    public AnimatorControllersConfig GetAnimatorControllers(CharacterName character) =>
        AnimatorControllers.FirstOrDefault(entry => entry.CharacterName == character)
        ?? throw new InvalidOperationException(
            $"Can't find animator configuration for character with name {character}."
        );
}

/// <summary>
/// Numbering starts at 1, so a value left at its default of 0 matches neither hand.
/// </summary>
public enum WeaponRootName : byte
{
    RightHand = 1,
    LeftHand = 2,
}

/// <summary>
/// Pairs a view with the hand that carries it, so a weapon with a view in each hand needs two
/// bindings.
/// </summary>
public sealed record WeaponViewBinding(WeaponRootName WeaponRootName, Template<WeaponView> WeaponView);

/// <summary>How a character of one class moves with a weapon, and how the weapon's own parts move meanwhile.</summary>
public sealed record AnimatorControllersConfig(
    CharacterName CharacterName,
    AnimatorController CharacterAnimatorController,
    AnimatorController? WeaponAnimatorController
);
