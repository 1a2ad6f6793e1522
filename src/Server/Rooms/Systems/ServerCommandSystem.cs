using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems;

/// <summary>A command that clients only pass on: what it does is decided here alone.</summary>
internal abstract class ServerCommandSystem<TCommand>(SimulationDataCode code) : OwnedPlayerCommandSystemBase(code)
    where TCommand : class, IGameCommandData
{
    public sealed override bool Execute(IOwnedPlayerCommandExecutionContext context) =>
        Execute((Match)context.Game, (Fighter)context.Player, context.GetCommand<TCommand>()!);

    protected abstract bool Execute(Match match, Fighter actor, TCommand command);
}
