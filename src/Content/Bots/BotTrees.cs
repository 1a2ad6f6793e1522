using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using static Tarnvale.Content.Bots.Branches;

namespace Tarnvale.Content.Bots;

/// <summary>
/// A bot's hands and legs decide side by side, as a player's do: it shoots on the way to a zone, and keeps to its way
/// while a target comes and goes.
/// </summary>
public static class BotTrees
{
    public static BotAISimulationsConfig Config { get; } =
        new([
            .. Enum.GetValues<MatchModeName>()
                .Select(mode => new BotAIMatchModeConfig(
                    mode,
                    [.. FightingStyle.All.Select(style => new BotAIRoleConfig(style.Role, () => Build(mode, style)))]
                )),
        ]);

    private static Sequence Build(MatchModeName mode, FightingStyle style)
    {
        Shared<bool> facesTheWay = true;
        return new(
            new BotMapLoading(),
            Choose(
                While(new Inverter(new BotIsAlive()), Pause.Endless()),
                While(new BotIsStunned(), Pause.Endless()),
                new Together(BotHands.Build(style, facesTheWay), new BotLegs(mode, style, facesTheWay).Build())
            )
        );
    }
}
