namespace Tarnvale.Common.Realtime.Data;

public sealed class CombatStateInfo : IEquatable<CombatStateInfo>
{
    private CombatStateInfo() { }

    public CombatStateInfo(int duration) => Duration = duration;

    /// <summary>Ticks a character stays in combat after its last combat activity.</summary>
    public int Duration { get; private set; }

    public bool Equals(CombatStateInfo? other) => other is not null && Duration == other.Duration;
}
