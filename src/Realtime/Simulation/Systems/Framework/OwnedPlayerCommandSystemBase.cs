/*
 * Ties a player command system to the one data code it handles: a subclass passes the code to the
 * constructor and implements Execute.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

public sealed class DataCodeSystemFilter(SimulationDataCode code) : ISystemFilter
{
    public SimulationDataCode Code { get; } = code;
}

/// <summary>Applies the commands of one code to the player who gave them.</summary>
public abstract class OwnedPlayerCommandSystemBase(SimulationDataCode dataCode)
    : IEntitySystem<IOwnedPlayerCommandExecutionContext>,
        IFilterableEntitySystem<DataCodeSystemFilter>
{
    public SimulationDataCode DataCode { get; } = dataCode;
    /// <summary>
    /// Built from the same constructor argument as DataCode, so the two cannot differ.
    /// </summary>
    public DataCodeSystemFilter Filter { get; } = new(dataCode);

    public abstract bool Execute(IOwnedPlayerCommandExecutionContext context);
}
