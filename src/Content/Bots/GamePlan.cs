using Tarnvale.Common;

namespace Tarnvale.Content.Bots;

/// <summary>How strongly each kind of place draws a team's bots. Only the proportions matter.</summary>
/// <param name="Lane">For each place of a lane, from the team's own base to the enemy's.</param>
/// <param name="Zones">By id. The team loses interest in a zone that it owns, or that it has lost for good.</param>
/// <param name="Perch">For each sniper's spot, which only snipers and bowmen know.</param>
internal sealed record GamePlan(float[] Lane, float[] Zones, float Perch)
{
    // csharpier-ignore
    private static readonly GamePlan
        Hunt     = new([0.1f, 0.5f, 2,    8,    12,   10,   3,    0.1f], [],              120),
        Dominate = new([0.1f, 0.1f, 0.1f, 0.2f, 0.3f, 0.3f, 0.1f, 0.1f], [100, 100, 100], 50),
        // Attackers take the zones one after the other: a lone one never outlasts the defenders' respawns. They keep
        // to the first until it falls; drawn to the second too, a few took it behind the defenders' backs, and the
        // first, where every defender stood, then held to the end.
        Attack   = new([0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f], [2000, 20],      20),
        // Defenders meet the attack where it comes, at the first zone and on the lanes before it, and fall back to the
        // second once the first is lost. Left to the second alone, they gave up the first within a minute of every
        // match; all crowded into the first, they never gave it up.
        Defend   = new([0.1f, 1,    4,    4,    2,    0.5f, 0.1f, 0.1f], [240, 40],       60);

    public bool LosesZonesForGood => this == Defend;

    public static GamePlan Of(MatchModeName mode, TeamNo team) =>
        mode switch
        {
            MatchModeName.TeamDeathmatch => Hunt,
            MatchModeName.Domination => Dominate,
            _ => team == TeamNo.First ? Attack : Defend,
        };
}
