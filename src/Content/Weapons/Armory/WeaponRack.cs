/*
 * Turns the weapons of the game data into the configuration that the client shows and fires them
 * with. Build passes each weapon to Config, which joins its model, a view template from View, a
 * crosshair from Reticle and a shared WeaponMechanism. The kind decides the mechanism, the
 * effects, the crosshair and the aiming flags, while the name selects the model, the animations
 * and any colour of its own.
 */
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Effects.Combat;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.GameData.Fighters;
using static Tarnvale.Common.WeaponName;
using static Tarnvale.GameData.Fighters.WeaponKind;

namespace Tarnvale.Content.Weapons.Armory;

/// <summary>The presentation of every weapon in the game's tables. It follows from the weapon's kind, but for a colour.</summary>
public static class WeaponRack
{
    /// <summary>
    /// In degrees, like the dispersions. Config doubles the resting dispersion, a half angle, and
    /// divides by this to get the crosshair's share of the view: a rifle's 1.2 gives 2.4 / 55,
    /// about 0.044. The share holds only for a view of this angle.
    /// </summary>
    private const float CameraFov = 55;

    private static readonly Color Gunfire = Color.Hex(0xff9a14);
    private static readonly Color Steel = Color.Hex(0xbfe4ff);

    // csharpier-ignore
    private static readonly Dictionary<WeaponName, Color> OwnColors = new()
    {
        [MinigunAvenger]   = Color.Hex(0xff8a1e),
        [AssaultFamas]     = Color.Hex(0xffe03a),
        [AssaultHarley]    = Color.Hex(0x5cf08a),
        [ShotgunDevilshot] = Color.Hex(0xff6a1e),
        [SniperOneshot]    = Color.Hex(0xd070ff),
        [Pan]              = Color.Hex(0xffd27a),
        [Mallet]           = Color.Hex(0xffa030),
        [Gloves]           = Color.Hex(0xffd24a),
        [Bow]              = Color.Hex(0x7ae8ff),
    };

    /// <summary>
    /// The spread runs Select to its end, so the view templates are created here, in table order,
    /// and afresh on each call.
    /// </summary>
    public static WeaponsConfig Build() => new() { WeaponList = [.. GameData.Fighters.Weapons.All.Select(Config)] };

    private static WeaponViewConfig Config(Weapon weapon)
    {
        var (model, view, reticle) = (WeaponModels.Of(weapon.Name), View(weapon), Reticle(weapon.Kind));
        var (isMelee, isBow, hasScope) = (
            weapon.Kind is Cleaver or Blade,
            weapon.Kind is WeaponKind.Longbow,
            weapon.Kind is SniperRifle
        );
        // A kind that is neither melee nor bow gets the firearm mechanism, whereas View and
        // Reticle fall back to their melee values. A new kind therefore has to be placed in all
        // three.
        var mechanism =
            isMelee ? WeaponMechanism.Melee
            : isBow ? WeaponMechanism.Bow
            : WeaponMechanism.Firearm;
        // Each hand that the model lists gets its own binding to the one view template, so a pair
        // of weapons looks the same on both sides.
        return new(
            weapon.Name,
            [
                .. model.Hands.Select(hand => new WeaponViewBinding(
                    hand == Hand.Right ? WeaponRootName.RightHand : WeaponRootName.LeftHand,
                    view
                )),
            ],
            mechanism.Controller,
            mechanism.Raycaster,
            weaponCrosshairIcon: null,
            crosshairRelativeSize: 2 * reticle.DefaultDispersion / CameraFov,
            hasScope,
            // A bow aims by itself while it is drawn.
            aimMode: !isMelee && !isBow,
            // About one over the zoom, so that a target crosses the screen no faster than from the hip.
            aimControlSensitivityMultiplier: hasScope ? 0.3f : 0.7f
        )
        {
            IsAutoAttackModeAvailable = !isBow,
            IsAimIKAvailable = true,
            CrosshairDispersionModel = reticle,
            AnimatorControllers =
            [
                new(weapon.Owner, CharacterControllers.For(weapon.Owner, weapon.Name), model.Controller),
            ],
        };
    }

    private static Template<WeaponView> View(Weapon weapon)
    {
        // A weapon's own colour wins over its kind: Gloves take 0xffd24a from the table, and a gun
        // without an entry takes Gunfire. The colour then tints the flash, tracer or trail.
        var color = OwnColors.GetValueOrDefault(
            weapon.Name,
            weapon.Kind is Cleaver or Blade or WeaponKind.Longbow ? Steel : Gunfire
        );
        // The figures for guns are flash size, then tracer width. Shotguns pair the largest flash
        // with the thinnest tracer, and only sniper rifles leave vapour. The last arm serves Blade
        // and any kind not named above it.
        return weapon.Kind switch
        {
            MachineGun => WeaponViewTemplates.Gun(weapon.Name, color, new(0.55f, 0.14f, HitImpacts.Bullet)),
            Rifle => WeaponViewTemplates.Gun(weapon.Name, color, new(0.48f, 0.12f, HitImpacts.Bullet)),
            Shotgun => WeaponViewTemplates.Gun(weapon.Name, color, new(0.75f, 0.07f, HitImpacts.Pellet)),
            SniperRifle => WeaponViewTemplates.Gun(
                weapon.Name,
                color,
                new(0.7f, 0.17f, HitImpacts.HeavyBullet, LeavesVapour: true)
            ),
            WeaponKind.Longbow => WeaponViewTemplates.Bow(weapon.Name, color),
            Cleaver => WeaponViewTemplates.Melee(weapon.Name, color, trailWidth: 0.45f),
            _ => WeaponViewTemplates.Melee(weapon.Name, color, trailWidth: 0.3f),
        };
    }

    // At rest a gun's reticle encloses its real spread: a metre at 100 m is 0.57 degrees.
    // csharpier-ignore
    private static WeaponCrosshairDispersionModel Reticle(WeaponKind kind) =>
        kind switch
        {
            //                            rest  aimed per shot most
            MachineGun         => Reticle(1.8f, 1.0f, 0.25f,   2.8f),
            Rifle              => Reticle(1.2f, 0.5f, 0.3f,    2.0f),
            Shotgun            => Reticle(4.2f, 3.1f, 1.2f,    5.6f),
            SniperRifle        => Reticle(2.3f, 0.2f, 1.6f,    4.0f),
            WeaponKind.Longbow => Reticle(1.4f, 0.7f, 0.8f,    2.2f),
            _                  => Reticle(1.6f, 1.6f, 0.9f,    2.6f),
        };

    /// <summary>
    /// Kinds differ only in these four angles and share the timings below. A machine gun has 1.0
    /// degree between rest and most, four steps of its 0.25 per shot; a sniper rifle has 1.7,
    /// barely more than one step of 1.6.
    /// </summary>
    private static WeaponCrosshairDispersionModel Reticle(float rest, float aimed, float perShot, float most) =>
        new()
        {
            DefaultDispersion = rest,
            AimDispersion = aimed,
            PerShotDispersion = perShot,
            MaxDispersion = most,
            SustainTime = 0.16f,
            DecaySpeed = 5,
            ModeTransitionSpeed = 7,
            ShotTransitionSpeed = 14,
        };
}
