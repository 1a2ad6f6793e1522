namespace Tarnvale.Content.Sounds;

/// <summary>The events that templates name. Those that the client's own code posts are its <c>AudioKeys</c>.</summary>
public static class SoundEvents
{
    public const string ImpactStone = "Impact_Stone";
    public const string ImpactMetal = "Impact_Metal";
    public const string ImpactWood = "Impact_Wood";
    public const string ImpactGround = "Impact_Ground";
    public const string ImpactBody = "Impact_Body";
    public const string ImpactBarrier = "Impact_Barrier";
    public const string ImpactMelee = "Impact_Melee";
    public const string Explosion = "Grenade_Explosion";
    public const string StunExplosion = "Grenade_Stun";
    public const string HealingExplosion = "Grenade_Healing";
    public const string BarrierStart = "Barrier_Start";
}
