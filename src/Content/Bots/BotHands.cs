using Tarnvale.Client.Bots;
using Tarnvale.Content.Skills;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using static Tarnvale.Content.Bots.Branches;

namespace Tarnvale.Content.Bots;

/// <summary>The half of a tree that looks, shoots and uses skills.</summary>
internal static class BotHands
{
    // The med kit, the grenade, the character's own skill and the gadget's. Passive skills come after them.
    private const int UsableSlots = 4;
    private const float SecondsToGiveUp = 0.8f;

    public static BehaviourTask Build(FightingStyle style, Shared<bool> facesTheWay) =>
        Choose([
            .. Enumerable
                .Range(0, UsableSlots)
                .Select(slot => When(new BotCanUseSkill(slot), new BotUseSkill(SkillSpecs.Factory, slot))),
            When(new BotTargetIsVisible(), Race(Aim(style), Fire(style), LoseSight())),
            new BotLookAhead { UpdatesRotation = facesTheWay },
        ]);

    // At arm's length a target crosses the view far faster.
    private static BotAim Aim(FightingStyle style) =>
        style.IsBrawler
            ? new() { TurnSpeedMin = 11, TurnSpeedMax = 15 }
            : new() { TurnSpeedMin = 7, TurnSpeedMax = 11 };

    private static Repeater Fire(FightingStyle style)
    {
        var attack = new Repeater(
            new Sequence(
                For(style.Burst, new BotShoot()),
                style.Role == BotRole.Bowman ? new Sequence(About(0.6f), DrawnShot(), About(0.9f)) : About(0.25f)
            )
        );
        return Choose(
            While(TargetWithin(style.FireRange), new Sequence(About(style.Reaction), attack)),
            Pause.Endless()
        );
    }

    // It cannot miss, so it never opens a fight, and its victim sees the bow being drawn.
    private static Together DrawnShot() =>
        Race(new BotStartCampingWithBow(), new Sequence(About(0.5f), new BotShootOnce(), new BotStopCamping()));

    private static Selector LoseSight() =>
        new(While(new BotTargetIsVisible(), Pause.Endless()), new Pause(SecondsToGiveUp));
}
