/*
 * Compares what each listening collider overlaps now with what it overlapped a step earlier, and
 * reports every pair as new or continuing; an overlap that ends is dropped without a report. Step
 * picks the listeners, narrows candidates by bounds and layer mask, tests their solids, then calls
 * handlers. The memory between steps is each listener's Overlapping, which Remove also prunes.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Physics.Geometry;

namespace Tarnvale.Engine.Physics;

/// <summary>Finds trigger overlaps in each fixed step, but only for the colliders that somebody listens to.</summary>
internal sealed class TriggerReporter(BroadPhase broadPhase, CollisionMatrix matrix)
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> listeners = [];
    private readonly List<Collider> nearby = [];
    private readonly List<(Collider Listener, Collider Other, bool IsNew)> reports = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);

        // Switched off and on again, even between two steps, a collider enters anew.
        foreach (var listener in listeners)
        {
            if (listener == collider)
                listener.Overlapping.Clear();
            else
                listener.Overlapping.Remove(collider);
        }
    }

    public void Step()
    {
        // Must precede the rebuild: a collider that stopped listening drops off the list, and
        // stale overlaps would make its next ones look old.
        foreach (var listener in listeners)
            if (!listener.ReportsTriggers)
                listener.Overlapping.Clear();
        listeners.Clear();
        foreach (var collider in colliders)
            if (collider.ReportsTriggers)
                listeners.Add(collider);
        foreach (var listener in listeners)
            FindOverlaps(listener);

        // Handlers switch colliders on and off, so none runs until the search is over.
        foreach (var report in reports)
            if (report.Listener.IsActiveAndEnabled && report.Other.IsActiveAndEnabled)
                GuardedCalls.Call(static r => r.Listener.ReportTrigger(r.Other, r.IsNew), report);
        reports.Clear();
    }

    private void FindOverlaps(Collider listener)
    {
        // All listeners share one list: after three earlier reports, this listener's begin at
        // index 3.
        var first = reports.Count;
        broadPhase.Gather(listener.Bounds, matrix.MaskOf(listener.Layer), nearby);
        foreach (var other in nearby)
            if (
                other.Object != listener.Object
                && (listener.IsTrigger || other.IsTrigger)
                && Gap.IsClosed(listener.Solid, other.Solid)
            )
                reports.Add((listener, other, !listener.Overlapping.Contains(other)));

        // Replaced only now, because IsNew above is judged against the previous step's overlaps.
        listener.Overlapping.Clear();
        for (var i = first; i < reports.Count; i++)
            listener.Overlapping.Add(reports[i].Other);
    }
}
