/*
 * Lets callers treat the one or two weapons of a character as a single thing. The views are
 * created with the collection, and Setup then wires each of them and subscribes AttackHandler to
 * the attack moments of the animation clips. Visibility, effects and disabling are passed on to
 * each view in turn.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>What a character holds: one view for most weapons, and two for a pair.</summary>
public sealed class WeaponViewCollection(WeaponViewConfig config, CharacterAvatar avatar)
{
    private readonly CompositeDisposable subscriptions = [];
    private readonly bool hasScope = config.SniperScope;

    /// <summary>
    /// Keeps the order of the config, and AttackHandler counts along it, so reordering the bindings
    /// changes which weapon an attack clip fires.
    /// </summary>
    public IReadOnlyList<WeaponView> WeaponViews { get; } =
    [
        .. config.WeaponViews.Select(binding =>
            WeaponView.Factory.Create(binding.WeaponView, RootOf(avatar, binding.WeaponRootName))
        ),
    ];

    public void Setup(
        ITransform characterTransform,
        IWeapon weapon,
        CharacterAvatar avatar,
        AnimationController animationController,
        CharacterAudioController audioController,
        int weaponLayer,
        IAttackVisualizationInfoProvider provider,
        AnimatorController? animatorController,
        NetworkCharacter? character
    )
    {
        foreach (var view in WeaponViews)
            view.Setup(
                characterTransform,
                weapon,
                avatar,
                animationController,
                audioController,
                weaponLayer,
                provider,
                animatorController,
                character,
                hasScope
            );
        // Subscribed once for the whole collection, because the clip's number picks the view.
        // Reloads are subscribed by each view instead.
        subscriptions.Add(avatar.AnimationEventsHandler.ListenToAttacks(AttackHandler));
    }

    /// <param name="weaponIndex">0 for all views, or the number of one, counted from 1.</param>
    public void AttackHandler(int weaponIndex)
    {
        // With two views, 0 fires both, 1 the first and 2 the second, while 3 or -1 throws before
        // anything is shown.
        ArgumentOutOfRangeException.ThrowIfNegative(weaponIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(weaponIndex, WeaponViews.Count);
        for (var i = 0; i < WeaponViews.Count; i++)
            if (weaponIndex == 0 || weaponIndex == i + 1)
                WeaponViews[i].VisualizeAttack();
    }

    public void SetVisible(bool isVisible)
    {
        foreach (var view in WeaponViews)
            view.SetVisible(isVisible);
    }

    public void StopEffects()
    {
        foreach (var view in WeaponViews)
            view.StopEffects();
    }

    public void Disable()
    {
        // The clips are cut off first, so that no attack reaches a view that has been disabled.
        subscriptions.Clear();
        foreach (var view in WeaponViews)
            view.Disable();
    }

    /// <summary>
    /// Any other name gives null, and the view is then created without a parent.
    /// </summary>
    private static SceneObject? RootOf(CharacterAvatar avatar, WeaponRootName name) =>
        name switch
        {
            WeaponRootName.RightHand => avatar.WeaponRootRightHandBone,
            WeaponRootName.LeftHand => avatar.WeaponRootLeftHandBone,
            _ => null,
        };
}
