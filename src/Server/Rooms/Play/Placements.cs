/*
 * Adds mines and barriers to the match's world and takes them out when they expire or when their
 * owner's are cleared. Place puts a mine into the world list of its kind and its skill info into
 * mineInfos, and RemoveMine takes both away together. RemoveExpired and RemoveAllOf share
 * RemoveWhere, each passing a value that leaves the other's test without effect.
 */
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>The mines and barriers of a match, from their placing to their removal.</summary>
internal sealed class Placements(Match match)
{
    // Keeps the snapshot within its size however long a player's mines live. The oldest gives way.
    private const int MaxOfAKindPerOwner = 5;

    /// <summary>
    /// RemoveWhere visits these kinds alone: a new kind in MinesOf has to be added here too, or its
    /// mines outlive their expiry and their owner.
    /// </summary>
    private static readonly SkillName[] MineKinds = [SkillName.TrapMine, SkillName.FireMine, SkillName.MedKitMine];

    // A mine keeps its strength when its owner respawns as another character.
    private readonly Dictionary<EntityId, MineSkillInfoBase> mineInfos = [];

    public void Place(Fighter owner, SkillInfo skill, TransformComponent transform)
    {
        transform.Clamp();
        switch (skill)
        {
            case MineSkillInfoBase info:
                var mines = MinesOf(info.Name);
                // New mines go to the end of the list, so the owner's first one is the oldest.
                // With none the index is -1, but it is used only when the owner already has 5.
                var oldest = mines.FindIndex(each => each.OwnerId == owner.Id);
                if (mines.Count(each => each.OwnerId == owner.Id) >= MaxOfAKindPerOwner)
                    RemoveMine(mines, oldest);

                var mine = new MineState(
                    match.NextEntityId(),
                    transform,
                    owner.Id,
                    new MineExpireComponent(After(info.LifeTime)),
                    new MineExplosionComponent(info.ExplosionRadius, After(info.ActiveAfter))
                );
                mines.Add(mine);
                mineInfos.Add(mine.Id, info);
                break;
            case StaticBarrierSkillInfo info:
                match.World.Barriers.Add(
                    new BarrierState(match.NextEntityId(), transform, owner.Id, After(info.LifeTime))
                );
                break;
        }
    }

    public PooledList<MineState> MinesOf(SkillName kind) =>
        kind switch
        {
            SkillName.TrapMine => match.World.TrapMines,
            SkillName.FireMine => match.World.FireMines,
            SkillName.MedKitMine => match.World.MedKitMines,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This skill places no mine."),
        };

    public MineSkillInfoBase InfoOf(EntityId mineId) => mineInfos[mineId];

    /// <summary>
    /// Seats are numbered from 1, so the default id is nobody's and the expiry test decides.
    /// ExpireAt equal to the present tick already counts as expired.
    /// </summary>
    public void RemoveExpired() => RemoveWhere(owner: default, expiredBy: match.Tick);

    /// <summary>Clients cannot show a mine or a barrier whose owner is not in the world.</summary>
    public void RemoveAllOf(EntityId owner) => RemoveWhere(owner, expiredBy: Constants.MinTickNumber);

    private void RemoveWhere(EntityId owner, int expiredBy)
    {
        var barriers = match.World.Barriers;
        // Backwards, so that a removal does not shift the items still to be visited.
        for (var i = barriers.Count - 1; i >= 0; i--)
        {
            if (barriers[i].OwnerId == owner || barriers[i].ExpireAt <= expiredBy)
                barriers.RemoveAt(i);
        }

        foreach (var kind in MineKinds)
        {
            var mines = MinesOf(kind);
            for (var i = mines.Count - 1; i >= 0; i--)
            {
                if (mines[i].OwnerId == owner || mines[i].Expire.ExpireAt <= expiredBy)
                    RemoveMine(mines, i);
            }
        }
    }

    private void RemoveMine(PooledList<MineState> mines, int index)
    {
        // The id has to be read before the mine leaves the list.
        mineInfos.Remove(mines[index].Id);
        mines.RemoveAt(index);
    }

    /// <summary>
    /// Added as long, since a huge duration would overflow int into a negative tick and count as
    /// expired at once.
    /// </summary>
    private int After(int duration) => (int)Math.Min((long)match.Tick + duration, Constants.MaxTickNumber);
}
