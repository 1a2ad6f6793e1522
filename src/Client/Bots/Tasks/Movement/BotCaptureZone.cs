/*
 * Picks the zone whose centre is nearest when the task starts, then walks between random points
 * inside it. Each tick first checks ownership, and only then whether a new point is due.
 */
using System.Numerics;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

/// <summary>Moves about in the nearest zone until the bot's team owns it.</summary>
public sealed class BotCaptureZone : BotNavigationAction
{
    private const int Tries = 5;

    private IZone[] captureZones = [];
    private IZone currentZone = null!;

    public override void OnLoad()
    {
        base.OnLoad();
        captureZones = [.. Bot.Simulation.Game.CaptureZones().Values];
    }

    public override void OnStart()
    {
        base.OnStart();
        // Chosen once in a run, so the bot keeps to this zone even if another becomes nearer.
        currentZone = GetClosestCaptureZone();
    }

    public override BehaviourStatus OnTick()
    {
        // A zone captured by another team does not end the task.
        if (currentZone.State.Captured && currentZone.State.OwnerTeam == Bot.Model.Team)
            return BehaviourStatus.Success;
        if (HasArrived())
            RandomInZone(currentZone);
        return BehaviourStatus.Running;
    }

    private static Vector3 CenterOf(IZone zone) => new(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z);

    private IZone GetClosestCaptureZone() =>
        captureZones.MinBy(zone => Vector3.DistanceSquared(CenterOf(zone), Bot.Model.Transform.Position))!;

    /// <summary>
    /// If all five tries find no ground, no destination is set, and the next tick on which the bot
    /// still counts as arrived tries again.
    /// </summary>
    private void RandomInZone(IZone zone) => TryRandomDestination(CenterOf(zone), 0, zone.ZoneInfo.Radius, Tries);
}
