/*
 * Extends the common weapon settings with those of a bow: the copy constructor of the base takes
 * over the shared values, then the draw rate, damage multiplier and arrow velocities are set.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class BowWeaponInfo : WeaponInfo
{
    public BowWeaponInfo() { }

    public BowWeaponInfo(
        WeaponInfo copyFrom,
        float tension,
        float maxDamageMultiplier,
        float minArrowVelocity,
        float maxArrowVelocity
    )
        : base(copyFrom)
    {
        // The argument is a rate and not an amount: 0.5 means half a unit of tension for each
        // second of drawing.
        TensionSpeed = tension;
        MaxDamageMultiplier = maxDamageMultiplier;
        MinArrowVelocity = minArrowVelocity;
        MaxArrowVelocity = maxArrowVelocity;
    }

    /// <summary>Tension gained per second of drawing.</summary>
    public float TensionSpeed { get; set; }
    public float MaxDamageMultiplier { get; set; }
    public float MinArrowVelocity { get; set; }
    public float MaxArrowVelocity { get; set; }
}
