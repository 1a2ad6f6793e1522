/*
 * Locates one skill by its index in a player's skill list and resolves it again on each access.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Skills;

public interface ISkillRef : IRef<SkillComponents>
{
    (EntityId PlayerId, SkillName Name) Id { get; }

    void ApplyState(IRef<PlayerState> playerStateRef);
}

public sealed class SkillRef(IRef<PlayerState> playerStateRef, int index) : ISkillRef
{
    private IRef<PlayerState> playerStateRef = playerStateRef;

    public ref SkillComponents Value => ref playerStateRef.Value.Skills.Span[index];

    public (EntityId PlayerId, SkillName Name) Id => (playerStateRef.Value.Id, Value.Base.Name);

    /// <summary>
    /// Only the player state changes; the index stays, so the new state must hold the same skill at
    /// that position.
    /// </summary>
    public void ApplyState(IRef<PlayerState> playerStateRef) => this.playerStateRef = playerStateRef;
}
