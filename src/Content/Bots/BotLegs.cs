using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using static Tarnvale.Content.Bots.Branches;

namespace Tarnvale.Content.Bots;

/// <summary>The half of a tree that decides where the bot goes.</summary>
internal sealed class BotLegs(MatchModeName mode, FightingStyle style, Shared<bool> facesTheWay)
{
    private const float TurnDegreesPerSecond = 420;

    // Taking the next step before this one is quite done keeps the stride even.
    private const float StepOverlap = 0.5f;

    private bool HasZones => mode != MatchModeName.TeamDeathmatch;

    public BehaviourTask Build() =>
        Choose(
            While(new BotIsRooted(), Pause.Endless()),
            HasZones && !style.IsBrawler ? HoldZone() : null,
            When(InSightWithin(style.Nearest), BackAway()),
            style.IsCamper ? Snipe() : null,
            When(InSightWithin(style.Farthest), Dodge()),
            style.IsCamper ? null : While(TargetWithin(HasZones ? style.Detour : style.Pursuit), CloseIn()),
            HasZones && style.IsBrawler ? HoldZone() : null,
            Walk(new BotWander())
        );

    private static AllOf InSightWithin(float distance) => new(new BotTargetIsVisible(), TargetWithin(distance));

    // The sidestep gets it out of a corner.
    private Sequence BackAway() =>
        style.IsBrawler
            ? new(For(0.15f, Walk(new BotAdjustAttackDistance { IsTargetTooClose = true })))
            : new(For(0.6f, Walk(new BotAdjustAttackDistance { IsTargetTooClose = true })), For(0.5f, Strafe(4, 7)));

    private Together Dodge() => style.IsBrawler ? For(0.2f, Strafe(1, 2)) : For(1.4f, Strafe(4, 7));

    // A chase ends at the weapon's full range. The rest is a zigzag, which a sidestep frees from a low wall.
    private Sequence CloseIn() =>
        new(
            Walk(new BotChase { SetNextDestinationIntervalS = style.IsBrawler ? 0.3f : 0.6f }),
            For(1.2f, Walk(new BotAdjustAttackDistance { SetNextDestinationIntervalS = 0.1f })),
            For(0.4f, Strafe(4, 7))
        );

    // The time limit frees a defender, whose team never captures, and anybody whose zone has been taken for good.
    private Sequence HoldZone() =>
        When(new BotInCaptureZone(), For(6, Walk(new BotCaptureZone())), For(0.6f, Strafe(1, 3)));

    private Sequence Snipe()
    {
        var arrived = new BotInSniperZone();
        var shift = new BotSetSniperPosition
        {
            SniperPositions = arrived.SniperPositions,
            SetNextDestinationIntervalSMin = 3,
            SetNextDestinationIntervalSMax = 5,
        };
        var scan = new BotSetSniperRotation
        {
            SniperLookDirections = arrived.SniperLookDirections,
            TurnSpeedMin = 3,
            TurnSpeedMax = 5,
        };
        return When(
            arrived,
            For(12, new Together(Walk(shift), Choose(While(new BotTargetIsVisible(), Pause.Endless()), scan)))
        );
    }

    private BotNavigationAction Strafe(float min, float max) =>
        Walk(
            new BotStrafe
            {
                StrafeDistanceMin = min,
                StrafeDistanceMax = max,
                TargetRetries = 3,
            }
        );

    private BotNavigationAction Walk(BotNavigationAction task)
    {
        (task.UpdatesRotation, task.AngularSpeed, task.ArriveDistance) = (
            facesTheWay,
            TurnDegreesPerSecond,
            StepOverlap
        );
        return task;
    }
}
