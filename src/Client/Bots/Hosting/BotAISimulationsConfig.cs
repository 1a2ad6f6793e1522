/*
 * Picks the behaviour tree for a bot in two steps, first by match mode and then by role. The
 * result is a factory and not a tree, so the caller invokes it to get a tree.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

/// <summary>
/// Values count up from 0, so Default is what an unset role holds and must stay first.
/// </summary>
public enum BotRole : byte
{
    Default,
    Bowman,
    Assault,
    Shotgun,
    Melee,
    Sniper,
    Machinegun,
}

/// <summary>The behaviour tree of every role in every mode.</summary>
public sealed record BotAISimulationsConfig(IReadOnlyList<BotAIMatchModeConfig> BotAIMatchmodeConfigs)
{
    public Func<BehaviourTask> GetBehaviorTreeForModeAndRole(MatchModeName mode, BotRole role) =>
        BotAIMatchmodeConfigs
            .Required(
                config => config.MatchModeName == mode,
                "Bot AI Simulations config doesn't have botBehavior for match mode " + mode
            )
            .GetBehaviorTreeForRole(role);
}

public sealed record BotAIMatchModeConfig(MatchModeName MatchModeName, IReadOnlyList<BotAIRoleConfig> RoleConfigs)
{
    /// <summary>
    /// Default is matched like any other role and is no fallback: a Sniper needs an entry of its
    /// own.
    /// </summary>
    public Func<BehaviourTask> GetBehaviorTreeForRole(BotRole role) =>
        RoleConfigs
            .Required(
                config => config.BotRole == role,
                $"Bot AI Simulations config doesn't have botBehavior for role {role} in match mode {MatchModeName}"
            )
            .BehaviorTree;
}

/// <param name="BehaviorTree">Builds a tree for one life of one bot.</param>
public sealed record BotAIRoleConfig(BotRole BotRole, Func<BehaviourTask> BehaviorTree);
