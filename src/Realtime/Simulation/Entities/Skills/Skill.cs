/*
 * Gives skill code property access to one slot of a player's skill state. The view stores no state
 * of its own besides the name; reads and writes go through SkillRef, and ApplyState rebinds that
 * reference to another player state.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Skills;

/// <summary>A view of one skill in a player's state.</summary>
public class Skill(ISkillRef skillRef) : ISkill, IEntity<(EntityId, SkillName)>, ISkillForSystem
{
    /// <summary>
    /// Read once at construction and not refreshed by ApplyState, unlike the name in Id.
    /// </summary>
    public SkillName Name { get; } = skillRef.Value.Base.Name;

    public ISkillRef SkillRef { get; } = skillRef;

    public (EntityId, SkillName) Id => SkillRef.Id;

    public SkillState State
    {
        get => Components.Base.State;
        set => Components.Base.State = value;
    }

    public int StateExpireAt
    {
        get => Components.StateExpire.ExpireAt;
        set => Components.StateExpire.ExpireAt = value;
    }

    public virtual bool CanUseSkill => State == SkillState.Default;

    protected ref SkillComponents Components => ref SkillRef.Value;

    public void ApplyState(IRef<PlayerState> playerStateRef) => SkillRef.ApplyState(playerStateRef);

    public override string ToString() => $"{Name} {State} {StateExpireAt}";
}
