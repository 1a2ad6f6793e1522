/*
 * Chooses a reticle builder for each weapon and holds the builders themselves. A caller gets a
 * function, not a finished reticle, and each call to it makes a new set of marks. The builders
 * share a fixed centre dot and add arms, a ring or brackets, each with components attached that
 * adapt it to the spread.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>The reticle of each weapon. The marks are white with a dark edge, so they read on snow and in shade.</summary>
public sealed class CrosshairIconsFactory
{
    /// <summary>
    /// A weapon without an arm throws, so a new weapon must be listed here before its reticle can
    /// be built.
    /// </summary>
    public Func<Reticle> GetTemplate(WeaponName weapon) =>
        weapon switch
        {
            WeaponName.AssaultScar or WeaponName.AssaultFamas or WeaponName.AssaultHarley => Cross,
            WeaponName.MinigunAvenger or WeaponName.MachinegunLMG or WeaponName.MachinegunReaper => HeavyCross,
            WeaponName.ShotgunIss or WeaponName.ShotgunDevilshot or WeaponName.ShotgunDD12 => Circle,
            WeaponName.SniperFly or WeaponName.SniperOneshot or WeaponName.SniperBirdie => LongCross,
            WeaponName.Bow or WeaponName.BasicBow => Chevrons,
            WeaponName.Crowbar
            or WeaponName.Axe
            or WeaponName.Mallet
            or WeaponName.Machete
            or WeaponName.Pan
            or WeaponName.Gloves => Brackets,
            _ => throw new ArgumentOutOfRangeException(nameof(weapon), $"Can't find crosshair icon for the {weapon}"),
        };

    /// <summary>
    /// Only one arm is made here, with the radial symmetry component attached to it. The heavy and
    /// long crosses are built the same way and differ just in picture and size.
    /// </summary>
    private static Reticle Cross() => new(Dot(), Arm("crosshair_tick", 10, 27).With(new CrosshairRadialSymmetry()));

    private static Reticle HeavyCross() => new(Dot(), Arm("crosshair_tee", 29, 24).With(new CrosshairRadialSymmetry()));

    private static Reticle LongCross() =>
        new(Dot(), Arm("crosshair_needle", 10, 50).With(new CrosshairRadialSymmetry()));

    /// <summary>
    /// The ring has a scaler where the arms have a mover.
    /// </summary>
    private static Reticle Circle() =>
        new(
            Dot(),
            new CrosshairRing()
                .CenterAt(Anchor.Center)
                .With(new CrosshairCircleScalerUI { ScreenRelativeThickness = 0.0075f })
        );

    /// <summary>
    /// An arm points up until it is turned, so 180 degrees makes the tick point down. Only the
    /// chevron carries the mirror component.
    /// </summary>
    private static Reticle Chevrons() =>
        new(
            Dot(),
            Arm("crosshair_chevron", 38, 20).Set(mark => mark.Angle = 90).With(new CrosshairMirrorSymmetry()),
            Arm("crosshair_tick", 10, 27).Set(mark => mark.Angle = 180)
        );

    private static Reticle Brackets() =>
        new(
            Dot(),
            Kit.Icon("crosshair_brackets", 80)
                .CenterAt(Anchor.Center)
                .With(new CrosshairImageScalerUI { VisualAngleMultiplier = 1.3f })
        );

    /// <summary>
    /// Has neither a mover nor a scaler, so it keeps its place and size while the spread changes.
    /// </summary>
    private static Image Dot() => Kit.Icon("crosshair_dot", 11).CenterAt(Anchor.Center);

    /// <summary>A mark that points up, with its foot on the edge of the spread.</summary>
    private static Image Arm(string icon, float width, float height) =>
        Kit.Picture(icon)
            .Size(width, height)
            .CenterAt(Anchor.Center)
            .Set(mark => mark.Pivot = Anchor.Bottom)
            .With(new CrosshairMarkMoverUI());
}
