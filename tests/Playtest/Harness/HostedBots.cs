using R3;
using Tarnvale.Client.Realtime;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Playtest;

/// <summary>Takes hold of the bots that the client hosts, for a death that must not be left to chance. Make it on joining.</summary>
public sealed class HostedBots : IDisposable
{
    private readonly GameRig rig;
    private readonly List<BotSimulationData> bots = [];
    private readonly IDisposable subscription;

    public HostedBots(GameRig rig)
    {
        this.rig = rig;
        subscription = rig.Room.BotSpawned.Subscribe(bots.Add);
    }

    /// <summary>Has the living bots of the other team hit a player until that player is dead.</summary>
    public void Kill(IPlayer victim)
    {
        rig.Until(IsDead, limitSeconds: 60);

        bool IsDead()
        {
            foreach (var bot in bots)
                TryHit(bot, victim);
            return !victim.IsAlive;
        }
    }

    /// <summary>Has one bot of the other team hit a player once.</summary>
    public void Hit(IPlayer victim) => rig.Until(() => bots.Exists(bot => TryHit(bot, victim)));

    public void Dispose() => subscription.Dispose();

    private static bool TryHit(BotSimulationData bot, IPlayer victim)
    {
        if (bot.Context.LocalPlayer is not { IsAlive: true, CanAttack: true } attacker || attacker.Team == victim.Team)
            return false;
        bot.ClientSimulation.AddCommand(
            new AttackCommandData(
                attacker.Id,
                [
                    new()
                    {
                        AttackedId = victim.Id,
                        WeaponName = attacker.CurrentWeapon.Name,
                        AttackHitType = AttackHitType.Normal,
                    },
                ]
            )
        );
        return true;
    }
}
