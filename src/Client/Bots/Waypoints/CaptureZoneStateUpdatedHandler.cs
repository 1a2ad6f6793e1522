/*
 * Reweights a set of waypoints as one capture zone changes hands, judged from the side of the
 * graph's team. Setup looks up the zone and subscribes to the match's state updates; each update
 * compares the zone's captured flag with the remembered one and writes a new multiplier only when
 * it has flipped. Disable ends the subscription.
 */
using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Bots;

/// <summary>The value is the zone's id.</summary>
public enum CaptureZoneName : byte
{
    A,
    B,
    C,
}

/// <summary>Makes a zone's waypoints more or less attractive when it is captured or lost.</summary>
public sealed class CaptureZoneStateUpdatedHandler(
    CaptureZoneName captureZoneName,
    params TacticalWaypoint[] tacticalWaypoints
) : PointGraphEventHandlerBase
{
    private IDisposable? subscription;
    /// <summary>
    /// Starts as false, so a zone that is not captured at first leaves the waypoints at their own
    /// multiplier until its first capture.
    /// </summary>
    private bool isZoneCaptured;

    /// <summary>
    /// At 0.01, a connection of weight 10 into a zone that the team holds counts as 0.1 in the
    /// draw.
    /// </summary>
    public float AlliesCapturedZoneMultiplier { get; init; } = 0.01f;
    public float EnemiesCapturedZoneMultiplier { get; init; } = 1;
    public float ZoneNotCapturedMultiplier { get; init; } = 1;

    public override void Setup(GameBase context, TeamNo pointGraphTeamNo)
    {
        base.Setup(context, pointGraphTeamNo);
        // Throws in a mode without zones, so this handler belongs only on graphs of modes that
        // have them.
        var zone = context.CaptureZones()[(byte)captureZoneName];
        subscription = context.StateUpdated.Subscribe(_ => StateUpdatedHandler(zone.State, pointGraphTeamNo));
    }

    public override void Disable() => subscription?.Dispose();

    private void StateUpdatedHandler(in ZoneState zone, TeamNo allyTeamNo)
    {
        if (isZoneCaptured == zone.Captured)
            return;
        isZoneCaptured = zone.Captured;
        UpdateConnectionWeightMultipliers(
            !zone.Captured ? ZoneNotCapturedMultiplier
            : zone.OwnerTeam == allyTeamNo ? AlliesCapturedZoneMultiplier
            : EnemiesCapturedZoneMultiplier
        );
    }

    private void UpdateConnectionWeightMultipliers(float value)
    {
        foreach (var waypoint in tacticalWaypoints)
            waypoint.UpdateWeightMultiplier(value);
    }
}
