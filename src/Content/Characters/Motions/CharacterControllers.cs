/*
 * Builds the state machines that drive a character, one per pairing of character and weapon plus
 * one for bare hands. For looks up the pair and, when it is missing, derives a carriage from the
 * body and the weapon's model and passes it to Build. Build stacks layers for legs, arms, the
 * carriage's own additions, grenades and stagger, in that order.
 */
using System.Collections.Concurrent;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Client.Match.Characters.AnimationController;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>The animator controllers of characters. A controller never changes, so each is built once.</summary>
public static class CharacterControllers
{
    /// <summary>
    /// The character is part of the key because carriages place hands by its physique. Two threads
    /// asking at once may both build, but a single controller is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(CharacterName, WeaponName), AnimatorController> Built = new();

    public static AnimatorController BareHands { get; } = Build(new BareCarriage());

    public static AnimatorController For(CharacterName character, WeaponName weapon) =>
        Built.GetOrAdd((character, weapon), _ => Build(CarriageOf(CharacterDesigns.Of(character).Physique, weapon)));

    /// <summary>
    /// The last arm takes whatever is neither Gun nor MeleeWeapon, so a new kind of model would be
    /// held like a bow until it gets a case.
    /// </summary>
    internal static Carriage CarriageOf(Physique body, WeaponName weapon) =>
        WeaponModels.Of(weapon) switch
        {
            Gun gun => new GunCarriage(body, gun),
            MeleeWeapon melee => new MeleeCarriage(body, melee.Wield),
            _ => new BowCarriage(body),
        };

    private static AnimatorController Build(Carriage carriage)
    {
        var controller = new AnimatorController(carriage.Family);
        // Legs and arms both enter their show state on this one condition, which keeps the halves
        // of the body in step.
        var onShow = Condition.Trigger(IdleToggle);

        var legs = controller.AddLayer();
        var moving = legs.Add(Footwork.Locomotion);
        legs.Add(Footwork.Dash)
            .EnterOn(Condition.IsOn(SlowingDashToggle), 0.06f)
            .On(Condition.IsOff(SlowingDashToggle), moving);
        legs.Add(Footwork.Showing).EnterOn(onShow, fade: 0);

        var arms = controller.AddLayer();
        var ready = arms.Add(carriage.Ready);
        arms.Add(Posing.Waiting("Idle", carriage.AtEase)).EnterOn(onShow, fade: 0);
        // Must follow the adding of ready, which attacks and reloads return to.
        carriage.AddActions(controller, arms, ready);

        AddGrenades(controller.AddLayer());
        AddStagger(controller.AddLayer(additive: true));
        return controller;
    }

    // On a layer of its own nothing can cut a throw short, which would lose the grenade and leave the weapon hidden.
    private static void AddGrenades(AnimatorLayer layer)
    {
        var unused = layer.Add(null);
        var aiming = layer.Add(Reactions.GrenadeAim).On(Condition.IsOff(AimGrenadeToggle), unused);
        // Added afterwards because the two states refer to each other and aiming has to exist
        // first.
        unused.On(Condition.IsOn(AimGrenadeToggle), aiming);
        layer.Add(Reactions.GrenadeThrow).EnterOn(Condition.Trigger(ThrowGrenadeToggle), 0.04f).Then(unused);
    }

    private static void AddStagger(AnimatorLayer layer)
    {
        var steady = layer.Add(null);
        layer.Add(Reactions.Stagger).EnterOn(Condition.IsOn(StunnedToggle)).On(Condition.IsOff(StunnedToggle), steady);
    }
}
