using static Tarnvale.GameData.Fighters.WeaponKind;

namespace Tarnvale.GameData.Fighters;

public enum WeaponKind
{
    MachineGun,
    Rifle,
    Shotgun,
    SniperRifle,
    Longbow,

    /// <summary>A heavy melee weapon whose swing hits everybody in its arc.</summary>
    Cleaver,

    /// <summary>A quick melee weapon that hits one enemy, hardest from behind.</summary>
    Blade,
}

/// <summary>How every weapon of a kind feels in the hand.</summary>
/// <param name="Spread">From the hip, in metres at 100 m; so are the aimed spread and that of the pellets.</param>
/// <param name="Critical">The multiplier of head shots, backstabs and critical hits.</param>
/// <param name="Kick">About the degrees by which a second of fire lifts the view.</param>
internal sealed record Handling(
    WeaponKind Kind,
    float Range,
    float Spread,
    float AimedSpread,
    int Pellets,
    float Critical,
    float Kick,
    float AimedSpeed,
    WeaponCameraConfig Camera,
    WeaponCameraConfig AimCamera
)
{
    private const float PelletSpread = 6.5f;
    private const int TickMs = 50;

    // csharpier-ignore
    private static readonly WeaponCameraConfig
        Shoulder = new() { Name = "Shoulder", Distance = 3.6f, Height = 1.7f,  Width = 0.75f, Zoom = 1,    TransitionTime = 0.2f },
        Sights   = new() { Name = "Sights",   Distance = 1.9f, Height = 1.65f, Width = 0.65f, Zoom = 1.4f, TransitionTime = 0.2f },
        Scope    = new() { Name = "Scope",    Distance = 1.5f, Height = 1.65f, Width = 0.65f, Zoom = 3.5f, TransitionTime = 0.15f },
        Archery  = new() { Name = "Archery",  Distance = 2.6f, Height = 1.8f,  Width = 0.75f, Zoom = 1.3f, TransitionTime = 0.2f },
        Brawl    = new() { Name = "Brawl",    Distance = 3.6f, Height = 1.8f,  Width = 0.75f, Zoom = 1,    TransitionTime = 0.2f };

    // csharpier-ignore
    private static readonly Handling[] Kinds =
    [
        //  kind         range spread aimed pellets critical kick aimed speed
        new(MachineGun,  45,   3.2f,  1.7f, 1,      1.5f,    3,   0.7f,  Shoulder, Sights),
        new(Rifle,       55,   2.0f,  0.7f, 1,      1.6f,    3,   0.8f,  Shoulder, Sights),
        new(Shotgun,     20,   1.5f,  0.8f, 8,      1.3f,    3,   0.85f, Shoulder, Sights),
        new(SniperRifle, 110,  4.0f,  0,    1,      2.0f,    2,   0.6f,  Shoulder, Scope),
        new(Longbow,     70,   0,     0,    1,      1.7f,    1,   0.8f,  Shoulder, Archery),
        new(Cleaver,     2.8f, 0,     0,    1,      1.4f,    0.5f, 1,    Brawl,    Brawl),
        new(Blade,       2.4f, 0,     0,    1,      1.8f,    0.5f, 1,    Brawl,    Brawl),
    ];

    public static List<WeaponCameraConfig> Cameras() => [Shoulder, Sights, Scope, Archery, Brawl];

    public static Handling Of(WeaponKind kind) => Kinds.Single(handling => handling.Kind == kind);

    public WeaponModeStatsConfig Mode(int damage, int shotMs, bool aimed)
    {
        var kick = Kick * shotMs / 1000 * (aimed ? 0.7f : 1);
        return new()
        {
            Damage = damage,
            // A held trigger is seen only once the interval is over, and fires on the tick after that.
            AttackIntervalMs = shotMs - TickMs,
            CriticalMultiplier = Critical,
            Dispersion = aimed ? AimedSpread : Spread,
            Fraction = Pellets,
            FractionDispersion = Pellets > 1 ? PelletSpread * (aimed ? 0.75f : 1) : 0,
            SpeedMultiplier = aimed ? AimedSpeed : 1,
            Recoil = new()
            {
                Duration = Math.Min(0.1f, shotMs / 2000f),
                CameraUpAmountMin = kick * 0.8f,
                CameraUpAmountMax = kick * 1.2f,
                CameraRightAmount = kick * 0.4f,
                ReturnSpeed = 7,
                ShakeAmount = 0.06f + kick * 0.08f,
                ShakeDuration = 0.1f,
            },
        };
    }
}
