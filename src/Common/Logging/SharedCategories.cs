/*
 * Declares log categories named after their types without "Log", so NetLog writes as "Net", with
 * ids for its connection events.
 */
using Microsoft.Extensions.Logging;

namespace Tarnvale.Common.Logging;

public sealed class NetLog : StaticLog<NetLog>, ICategoryLog
{
    public static readonly EventId Connected = new(1, "Connected");
    public static readonly EventId Disconnected = new(2, "Disconnected");
}

public sealed class SerializationLog : StaticLog<SerializationLog>, ICategoryLog;

public sealed class SimulationLog : StaticLog<SimulationLog>, ICategoryLog;
