namespace Tarnvale.Common.Realtime.Data;

/// <summary>A command with the tick at which it takes effect.</summary>
public readonly record struct SimulationCommandData(int Tick, IGameCommandData GameCommandData);

/// <summary>Heads a command batch: the client's tick, and the newest world tick that the client has received.</summary>
public readonly record struct SimulationCommandsMetadata(int Tick, int ConfirmedTick);
