using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Service;

public interface INetworkService
{
    /// <summary>Adds to the batch of the tick that <see cref="AddPing"/> has opened.</summary>
    void QueueCommand(SimulationCommandData command);

    /// <summary>Sends at once, as a reliable datagram of its own.</summary>
    void QueueCommand(IServiceCommandData command);

    /// <summary>Sends the batch, if a tick has been opened, and services the transport once.</summary>
    void Send();

    /// <summary>Hands every received datagram to the handler for its code.</summary>
    void Receive();

    /// <summary>Opens the batch of a client tick.</summary>
    void AddPing(SimulationCommandsMetadata pingCommandData);
}
