/*
 * Follows one capture zone from the local player's side. Each call of StateUpdatedHandler compares
 * the zone's state with the values kept from the call before and raises events only for
 * differences, so it has to be called after state updates for the display to move.
 */
using System.Numerics;
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

public interface ICaptureZoneProgress
{
    /// <summary>From 0 to 1.</summary>
    float CaptureProgress { get; }
    bool IsAllyTeamZoneOwner { get; }

    /// <summary>Also raised when only the owner has changed.</summary>
    Observable<Unit> CaptureProgressChanged { get; }
    Observable<Unit> ZoneCaptured { get; }
}

public interface ICaptureZone : ICaptureZoneProgress
{
    Vector3 WorldPosition { get; }
}

/// <summary>A zone as the display shows it. One that nobody owns counts as the enemy's.</summary>
public abstract class CaptureZone(IZone zone, int timeplayersToCapture, TeamNo playerTeam) : ICaptureZone
{
    private readonly Subject<Unit> captureProgressChanged = new();
    private readonly Subject<Unit> zoneCaptured = new();
    private float progress;
    private bool isZoneCaptured;

    public Vector3 WorldPosition { get; } = new(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z);

    /// <summary>
    /// Progress 30 of 120 gives 0.25. A target of 0 or less gives 0 and avoids the division.
    /// </summary>
    public float CaptureProgress => timeplayersToCapture > 0 ? progress / timeplayersToCapture : 0;
    public bool IsAllyTeamZoneOwner { get; private set; }

    public Observable<Unit> CaptureProgressChanged => captureProgressChanged;
    public Observable<Unit> ZoneCaptured => zoneCaptured;

    internal void StateUpdatedHandler()
    {
        var state = zone.State;
        var isOurs = state.OwnerTeam == playerTeam;
        // Both values are stored before the event, so handlers read a matching pair.
        if (state.Progress != progress || isOurs != IsAllyTeamZoneOwner)
        {
            (progress, IsAllyTeamZoneOwner) = (state.Progress, isOurs);
            captureProgressChanged.OnNext(Unit.Default);
        }
        // Raised only on the step from not captured to captured. The flag follows the state back
        // down, so a later capture is announced again.
        if (state.Captured && !isZoneCaptured)
            zoneCaptured.OnNext(Unit.Default);
        isZoneCaptured = state.Captured;
    }
}
