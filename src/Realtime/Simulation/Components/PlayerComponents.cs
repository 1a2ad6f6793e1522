using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>Whether this tick's transform was set by a move command of its owner.</summary>
public record struct TransformConfirmedComponent
{
    public bool IsConfirmed;
}

public record struct HealthComponent : IForAll
{
    public float MaxHealth;
    public float Health;
    public int LastTimeKilledAt;
}

public record struct ArmorComponent : IForAll
{
    public float MaxArmor;
    public float Armor;
}

public record struct SpeedComponent
{
    public float CurrentSpeed;
}

public static class SpeedComponentExtensions
{
    public static void ClampCurrentSpeed(this ref SpeedComponent self) =>
        self.CurrentSpeed = MathUtils.Clamp(self.CurrentSpeed, Constants.MinPlayerSpeed, Constants.MaxPlayerSpeed);
}

public record struct CombatStateComponent
{
    public bool IsInCombat;
    public int ExpireAt;
}

/// <summary>Facts about a player that only the server can know.</summary>
public record struct RemoteServerEvents
{
    public ServerEventsKillInfo KillInfo;
}

public record struct ServerEventsKillInfo
{
    public EntityId LastKiller;
    public EntityRef DamageSource;
}
