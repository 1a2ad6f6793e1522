/*
 * Compares the server's state of the local player with the one predicted for the same tick and
 * queues an event for each difference found. The inherited comparisons receive the prediction as
 * the previous state and the server's as the next, so events carry the server's values. Aim mode
 * and ammunition are compared here, outside the shared weapon comparison.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

public interface ILocalPlayerEventsGenerator
{
    void GenerateEventsOnNewState(
        ClientPlayer localPlayer,
        SimulationEvents events,
        in PlayerState server,
        in PlayerState predicted,
        int serverTick
    );
}

/// <summary>Reports where the server disagrees with, or adds to, what was predicted for the same tick.</summary>
public sealed class LocalPlayerEventsGenerator : PlayerEventGenerator, ILocalPlayerEventsGenerator
{
    public void GenerateEventsOnNewState(
        ClientPlayer localPlayer,
        SimulationEvents events,
        in PlayerState server,
        in PlayerState predicted,
        int serverTick
    )
    {
        var player = localPlayer.Events;
        if (predicted.Skills is { Count: > 0 })
        {
            // Skills are paired by index, so with 4 predicted and 3 received the loop would run
            // past the end. Throwing here comes before anything is queued.
            if (predicted.Skills.Count != server.Skills.Count)
                throw new ArgumentException(
                    $"{Reconciliation.SkillCountMismatch} {predicted.Skills.Count} vs {server.Skills.Count}."
                );
            CompareSkills(events, player, predicted, server, serverTick);
        }
        CompareHealth(events, player, predicted, server, serverTick);
        if (predicted.Weapon.Base.IsWeaponInAimMode != server.Weapon.Base.IsWeaponInAimMode)
            events.EnqueueClient(player, new WeaponAimModeChangedEvent(server.Weapon.Base.IsWeaponInAimMode));
        CompareWeapon(events, player, predicted.Weapon.Base, server.Weapon.Base);
        // The whole component is compared, but only the clip's content is sent.
        if (predicted.Weapon.Consumable != server.Weapon.Consumable)
            events.EnqueueServer(player, new AmmoChangeEvent(server.Weapon.Consumable.AmmoInClip));
        CompareEffects(events, player, predicted.Effects, server.Effects);
        ReportHealsAndDeath(events, player, predicted, server, serverTick);
    }
}
