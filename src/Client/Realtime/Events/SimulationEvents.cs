/*
 * Queues event records together with the player they concern and raises them later, in the order
 * they were queued. Server and client records wait in separate queues, so their order relative to
 * each other depends on which Process method the caller runs first.
 */
namespace Tarnvale.Client.Realtime.Events;

/// <summary>Holds a simulation's per-player events back until the frame's ticks and world update are over.</summary>
public sealed class SimulationEvents
{
    private readonly EventQueue serverEvents = new();
    private readonly EventQueue clientEvents = new();

    public void EnqueueServer<T>(PlayerEventsBase player, T record)
        where T : struct, IServerEvent => serverEvents.Enqueue(player, record);

    public void EnqueueClient<T>(PlayerEventsBase player, T record)
        where T : struct, IClientEvent => clientEvents.Enqueue(player, record);

    public void ProcessServerEvents() => serverEvents.Dispatch();

    public void ProcessClientEvents() => clientEvents.Dispatch();

    /// <summary>Keeps records of many types in order without boxing them: one lane per type, and a queue of lanes.</summary>
    private sealed class EventQueue
    {
        private const int InitialCapacity = 32;

        private readonly Dictionary<Type, ILane> lanes = [];
        /// <summary>
        /// Queuing A1, B1, A2 stores lanes A, B, A here, while lane A holds A1, A2 and lane B holds
        /// B1; dispatch therefore raises A1, B1, A2.
        /// </summary>
        private readonly Queue<(PlayerEventsBase Player, ILane Lane)> order = new(InitialCapacity);

        public void Enqueue<T>(PlayerEventsBase player, T record)
            where T : struct, IPlayerEvent
        {
            // A lane is filed under its own record type, which is why the cast below holds.
            // Emptied lanes stay for reuse.
            if (!lanes.TryGetValue(typeof(T), out var lane))
                lanes[typeof(T)] = lane = new Lane<T>();
            ((Lane<T>)lane).Enqueue(record);
            order.Enqueue((player, lane));
        }

        public void Dispatch()
        {
            // Records that a handler queues here during dispatch are raised in this same loop.
            while (order.TryDequeue(out var next))
                next.Lane.RaiseOldest(next.Player);
        }
    }

    private interface ILane
    {
        void RaiseOldest(PlayerEventsBase player);
    }

    private sealed class Lane<T> : Queue<T>, ILane
        where T : struct, IPlayerEvent
    {
        /// <summary>
        /// The record leaves the lane before it is raised, so lane and order stay in step even if
        /// RaiseOn throws.
        /// </summary>
        public void RaiseOldest(PlayerEventsBase player) => Dequeue().RaiseOn(player);
    }
}
