using Tarnvale.Client.Bots;
using Tarnvale.Common.Utils;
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
        var bursts = new Repeater(new Sequence(For(style.Burst, new BotShoot()), About(0.25f)));
        var attack =
            style.Role == BotRole.Bowman
                ? new Sequence(DrawnShot(), For(style.Burst, new BotShoot()))
                : (BehaviourTask)bursts;
        return Choose(
            While(TargetWithin(style.FireRange), new Sequence(About(style.Reaction), attack)),
            Pause.Endless()
        );
    }

    // It cannot miss, so the drawing is long enough for its victim to see it coming.
    private static Together DrawnShot() =>
        Race(new BotStartCampingWithBow(), new Sequence(About(0.5f), new BotShootOnce(), new BotStopCamping()));

    private static Selector LoseSight() =>
        new(While(new BotTargetIsVisible(), Pause.Endless()), new Pause(SecondsToGiveUp));
}
