/*
 * Carries out one cheat command on the actor, or on the whole match for EndGame. The base class
 * hands over the match, the fighter and the command, and a false return means that the command was
 * refused with nothing changed. Stun, root and damage go through match.Combat, while armor, health
 * and skills are written directly.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems;

internal sealed class CheatSystem() : ServerCommandSystem<CheatCommandData>(SimulationDataCode.Cheat)
{
    private static readonly int HoldTime = Constants.ToTicks(3000);

    protected override bool Execute(Match match, Fighter actor, CheatCommandData command)
    {
        // A dead actor can still end the match, but do nothing else.
        if (!match.AllowsCheats || (actor.IsDead && command.CheatType != CheatType.EndGame))
            return false;

        var weapon = Combat.Source(actor.CurrentWeapon.Name);
        switch (command.CheatType)
        {
            case CheatType.StunSelf:
                match.Combat.Stun(actor, HoldTime);
                break;
            case CheatType.RootSelf:
                match.Combat.Root(actor, HoldTime);
                break;
            case CheatType.KillSelf:
                match.Combat.Hurt(actor, actor, actor.CurrentHealth, weapon, DamageProps.Pure);
                break;
            case CheatType.FullArmor:
                actor.Armor.Armor = actor.MaxArmor;
                break;
            case CheatType.NoArmor:
                actor.Armor.Armor = 0;
                break;
            case CheatType.ResetSkills:
                ResetSkills(actor, match.Tick);
                break;
            case CheatType.OneHp:
                actor.Health.Health = 1;
                break;
            case CheatType.Damage500:
                match.Combat.Hurt(actor, actor, 500, weapon, DamageProps.Normal);
                break;
            case CheatType.EndGame:
                match.Decide();
                break;
        }
        return true;
    }

    private static void ResetSkills(Fighter fighter, int now)
    {
        // By ref, so that the writes reach the fighter's own skills and not copies.
        foreach (ref var skill in fighter.State.Skills.Span)
        {
            skill.Chargeable.CurrentCharges = skill.Chargeable.MaxCharges;
            skill.Chargeable.NextChargeAt = 0;
            // The state stays Reloading here; only its expiry moves to the present tick. Skills in
            // other states keep their timers.
            if (skill.Base.State == SkillState.Reloading)
                skill.StateExpire.ExpireAt = now;
        }
    }
}
