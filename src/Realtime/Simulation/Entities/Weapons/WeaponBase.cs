/*
 * Maps weapon properties onto the weapon components inside a player state. The getters look the
 * components up anew on each access, so replacing PlayerStateRef redirects the whole view at once.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

/// <summary>A view of the weapon in a player's state. A weapon is identified by its owner.</summary>
public abstract class WeaponBase(IRef<PlayerState> playerStateRef) : IWeapon
{
    public EntityId Id => PlayerStateRef.Value.Id;

    public WeaponName Name => Components.Base.Name;

    public int ReloadTime => Components.Base.ReloadTime;

    public WeaponState State
    {
        get => Components.Base.State;
        // Internal, so other assemblies can read the state here but not set it.
        internal set => Components.Base.State = value;
    }

    public int AttackInterval
    {
        get => Components.Base.AttackInterval;
        internal set => Components.Base.AttackInterval = value;
    }

    public bool IsWeaponInAimMode
    {
        get => Components.Base.IsWeaponInAimMode;
        internal set => Components.Base.IsWeaponInAimMode = value;
    }

    protected IRef<PlayerState> PlayerStateRef { get; set; } = playerStateRef;

    /// <summary>
    /// Returned by reference, because assigning to a copy would leave the player's state unchanged.
    /// </summary>
    protected ref WeaponComponents Components => ref PlayerStateRef.Value.Weapon;
}
