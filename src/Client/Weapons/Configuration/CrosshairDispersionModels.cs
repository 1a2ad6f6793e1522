namespace Tarnvale.Client.Weapons;

/// <summary>How far a weapon's reticle opens, in degrees and degrees a second. It has no effect on the shots.</summary>
public sealed record WeaponCrosshairDispersionModel
{
    public float MaxDispersion { get; init; }
    public float DefaultDispersion { get; init; }
    public float AimDispersion { get; init; }
    public float PerShotDispersion { get; init; }

    /// <summary>Seconds for which the reticle stays open after a shot.</summary>
    public float SustainTime { get; init; }
    public float DecaySpeed { get; init; }
    public float ModeTransitionSpeed { get; init; }
    public float ShotTransitionSpeed { get; init; }
}

/// <summary>What all reticles share, which at present is nothing.</summary>
public sealed record GlobalCrosshairDispersionModel;
