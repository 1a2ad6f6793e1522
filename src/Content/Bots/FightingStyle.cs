using Tarnvale.Client.Bots;

namespace Tarnvale.Content.Bots;

/// <summary>How a role fights. Distances are in metres.</summary>
/// <param name="Nearest">It backs away from a target that is closer.</param>
/// <param name="Farthest">Within this it stops travelling and duels.</param>
/// <param name="Pursuit">Within this it goes after a target in a deathmatch.</param>
/// <param name="Detour">The same where there are zones to attend to.</param>
/// <param name="FireRange">A bot's hits do not thin out with distance, so it holds its fire where a player's would be wasted.</param>
/// <param name="Reaction">The seconds from seeing a target to the first shot, at the least.</param>
/// <param name="Burst">The seconds for which it holds the trigger, at the least.</param>
internal sealed record FightingStyle(
    BotRole Role,
    float Nearest,
    float Farthest,
    float Pursuit,
    float Detour,
    float FireRange,
    float Reaction,
    float Burst
)
{
    // csharpier-ignore
    public static IReadOnlyList<FightingStyle> All { get; } =
    [
        //  role                nearest farthest pursuit detour fire  reaction burst
        new(BotRole.Assault,    5,      17,      30,     12,    32,   0.3f,    1.5f),
        new(BotRole.Machinegun, 4,      15,      28,     12,    28,   0.4f,    2.2f),
        new(BotRole.Shotgun,    2.5f,   7,       26,     14,    12,   0.3f,    2),
        new(BotRole.Melee,      1.1f,   2.1f,    22,     14,    3,    0.2f,    3),
        new(BotRole.Sniper,     9,      26,      0,      0,     60,   0.7f,    2),
        new(BotRole.Bowman,     7,      20,      0,      0,     38,   0.5f,    3),
    ];

    public bool IsCamper => BotManager.GetPointGraphType(Role) == PointGraphType.Sniper;

    /// <summary>It cannot fight from where it stands, so it leaves a zone to do so.</summary>
    public bool IsBrawler => Role == BotRole.Melee;
}
