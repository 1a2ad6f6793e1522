using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>
/// Corrects a predicted history from the server's state of an earlier tick. Nothing is simulated again: a value that
/// was wrong at the server tick is overwritten in every entry from there to the client tick.
/// </summary>
public static class Reconciliation
{
    internal const string SkillCountMismatch = "The client state has different number of skills than the server state.";

    /// <summary>Starts the history over from a spawn, so that nothing of a previous character is left to compare with.</summary>
    public static void BeginLife(
        in PlayerState server,
        ClientState<PlayerState> history,
        IObjectProvider objectProvider
    )
    {
        for (int tick = history.Server; tick <= history.Client; tick++)
        {
            // The blank entries before a first spawn stay: comparing with them announces the initial health and ammunition.
            ref var entry = ref history[tick];
            if (entry.Skills == null && tick != history.Client)
                continue;
            entry.Dispose();
            server.Clone(ref entry, objectProvider);
        }
    }

    /// <summary>Copies what only the server can know.</summary>
    public static void ResetFromServer(
        in PlayerState server,
        ClientState<PlayerState> history,
        IObjectProvider objectProvider
    )
    {
        for (int tick = history.Server; tick <= history.Client; tick++)
        {
            ref var entry = ref history[tick];
            entry.ServerEvents = server.ServerEvents;
            Replace(ref entry.Damages, objectProvider.DamageInfoListPool.CopyOf(server.Damages));
            Replace(ref entry.Shots, objectProvider.ShotInfoListPool.CopyOf(server.Shots));
            Replace(ref entry.Heals, objectProvider.HealInfoListPool.CopyOf(server.Heals));
            entry.Effects.ZoomedDamage = server.Effects.ZoomedDamage;
            entry.Effects.MeleeCombo = server.Effects.MeleeCombo;
            entry.Effects.Haste = server.Effects.Haste;
            entry.Effects.Rage = server.Effects.Rage;
            entry.Effects.Burning = server.Effects.Burning;
        }
    }

    /// <summary>Overwrites what was mispredicted; <paramref name="predicted"/> is the entry at the server tick.</summary>
    public static void Reconcile(ref PlayerState server, ref PlayerState predicted, ClientState<PlayerState> history)
    {
        ReconcileFields(ReconciledFields.Player, ref server, ref predicted, history);
        ReconcileSkills(server.Skills, predicted.Skills, history);
        ReconcileFields(ReconciledFields.Weapon, ref server, ref predicted, history);
    }

    private static void ReconcileFields(
        IReconciledField<PlayerState>[] fields,
        ref PlayerState server,
        ref PlayerState predicted,
        ClientState<PlayerState> history
    )
    {
        foreach (var field in fields)
        {
            if (!field.Differs(ref server, ref predicted))
                continue;
            for (int tick = history.Server; tick <= history.Client; tick++)
                field.Copy(ref server, ref history[tick]);
        }
    }

    private static void ReconcileSkills(
        PooledList<SkillComponents> server,
        PooledList<SkillComponents>? predicted,
        ClientState<PlayerState> history
    )
    {
        if (predicted == null || (predicted.Count == 0 && server.Count > 0))
        {
            // Entries from the spawn on have skills already, with whatever the player has begun since.
            for (int tick = history.Server; tick <= history.Client; tick++)
                if (history[tick].Skills?.Count != server.Count)
                    Replace(ref history[tick].Skills, new PooledList<SkillComponents>(server.Span));
            return;
        }

        if (predicted.Count != server.Count)
            throw new ArgumentException(SkillCountMismatch);
        for (var index = 0; index < server.Count; index++)
            ReconcileSkill(ref server.Span[index], ref predicted.Span[index], history, index);
    }

    private static void ReconcileSkill(
        ref SkillComponents server,
        ref SkillComponents predicted,
        ClientState<PlayerState> history,
        int index
    )
    {
        foreach (var field in ReconciledFields.Skill)
        {
            if (!field.Differs(ref server, ref predicted))
                continue;
            for (int tick = history.Server; tick <= history.Client; tick++)
                field.Copy(ref server, ref history[tick].Skills.Span[index]);
        }
    }

    private static void Replace<T>(ref PooledList<T> list, PooledList<T> replacement)
    {
        list?.Dispose();
        list = replacement;
    }
}
