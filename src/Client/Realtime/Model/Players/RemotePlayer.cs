/*
 * Shows another player's state, weapon and skills to the scene for one life. RemotePlayerRoster
 * creates the view, rebinds it through ApplyState for each later state of that life, and replaces
 * it at a respawn. The skill list comes from a pool and goes back on Dispose.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Realtime.Model;

public interface IRemotePlayer : IPlayer, IVisualPlayer<IRemotePlayerEvents>
{
    IWeapon CurrentWeapon { get; }
    IReadOnlyPooledList<Skill> Skills { get; }
}

/// <summary>One life of a player who is known only from the server's world states.</summary>
public sealed class RemotePlayer : PlayerBase, IRemotePlayer, IDisposable
{
    private readonly RemoteWeapon currentWeapon;
    private PooledList<Skill> skills;

    public RemotePlayer(IRef<PlayerState> playerStateRef, IObjectProvider objectProvider)
        : base(playerStateRef)
    {
        Events = new RemotePlayerEvents(Id);
        // The kind of weapon view is settled once per life, so rebinding never turns a plain
        // weapon into a bow.
        currentWeapon = State.Weapon.Base.Name is WeaponName.Bow or WeaponName.BasicBow
            ? new BowRemoteWeapon(playerStateRef)
            : new RemoteWeapon(playerStateRef);
        skills = objectProvider.SkillListPool.Get();
        // A missing skill list makes the comparison false at once, which leaves skills empty. Each
        // skill is tied to its index in the state's list.
        for (var i = 0; i < State.Skills?.Count; i++)
            skills.Add(SkillFactory.CreateSkill(new SkillRef(playerStateRef, i)));
    }

    public RemotePlayerEvents Events { get; }
    public IWeapon CurrentWeapon => currentWeapon;
    public IReadOnlyPooledList<Skill> Skills => skills;

    IRemotePlayerEvents IVisualPlayer<IRemotePlayerEvents>.Events => Events;

    public override void ApplyState(IRef<PlayerState> playerStateRef)
    {
        base.ApplyState(playerStateRef);
        currentWeapon.ApplyState(playerStateRef);
        // Rebinds the skills found at construction; it neither adds nor drops any.
        foreach (var skill in skills.Span)
            skill.ApplyState(playerStateRef);
    }

    public void Dispose()
    {
        skills.Dispose();
        // The view may still be read after Dispose, and now shows an empty list instead of one
        // that the pool may hand to somebody else.
        skills = [];
    }
}
