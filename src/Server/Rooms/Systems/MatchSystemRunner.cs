/*
 * Runs the systems from ServerSystemGroups over a match through three executors. Each one answers
 * true for the systems whose type it knows and points the context at what they need: the match,
 * each fighter, or each fighter with a command. The context is one reused object, so a system has
 * to read it during the call and not keep it for later.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems;

/// <summary>Runs each system for every fighter before the next one starts, so that nobody's shot comes first.</summary>
internal sealed class MatchSystemRunner(Match match)
    : SystemCollectionExecutorBase<MatchContext>(new ServerSystemGroups().Create(), new ExecutorCollection())
{
    private readonly MatchContext context = new(match);

    public void Run() => ExecuteBase(context);

    private sealed class ExecutorCollection : ISystemExecutorCollection<MatchContext>
    {
        public ISystemExecutor<MatchContext>[] Executors { get; } =
        [new MatchExecutor(), new FighterExecutor(), new CommandExecutor()];
    }

    private sealed class MatchExecutor : ISystemExecutor<MatchContext>
    {
        public bool TryExecute(IEntitySystem system, MatchContext context)
        {
            if (system is not IEntitySystem<Match> matchSystem)
                return false;

            matchSystem.Execute(context.Match);
            return true;
        }
    }

    private sealed class FighterExecutor : ISystemExecutor<MatchContext>
    {
        public bool TryExecute(IEntitySystem system, MatchContext context)
        {
            // A system may be written against the interface from Common or against MatchContext.
            // Both read the fighter from the same context object, so it is set before either call.
            var shared = system as IEntitySystem<IOwnedPlayerExecutionContext>;
            var own = system as IEntitySystem<MatchContext>;
            if (shared is null && own is null)
                return false;

            foreach (var fighter in context.Match.Fighters)
            {
                context.Fighter = fighter;
                shared?.Execute(context);
                own?.Execute(context);
            }
            return true;
        }
    }

    private sealed class CommandExecutor : FilterableSystemExecutorBase<DataCodeSystemFilter, MatchContext>
    {
        /// <summary>
        /// The two codes held back form one pattern, so both depend on DecidedAt. True is returned
        /// even then, because the system has been dealt with.
        /// </summary>
        protected override bool Execute(
            IFilterableEntitySystem<DataCodeSystemFilter> filterableSystem,
            MatchContext context
        )
        {
            var system = (OwnedPlayerCommandSystemBase)filterableSystem;

            // Nothing is paid for that can no longer help, and that a client might not hear of before the end.
            if (
                context.Match.DecidedAt is not null
                && system.DataCode is SimulationDataCode.UseGrenade or SimulationDataCode.UseMedKit
            )
                return true;

            foreach (var fighter in context.Match.Fighters)
            {
                context.Fighter = fighter;
                // Set anew for each fighter, null included, so that no command carries over from
                // the one before. OnExecuted follows only an Execute that returned true, so a
                // refused command has no after-effects.
                context.Command = fighter.Participant.Commands.Find(context.Match.Tick, system.DataCode);
                if (context.Command is not null && system.Execute(context))
                    (system as IEntitySystemExecutedEvent<MatchContext>)?.OnExecuted(context);
            }
            return true;
        }
    }
}
