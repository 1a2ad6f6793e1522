using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Server.Rooms.Systems.Weapons;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>One life of a participant: the state that clients see, and what only the server keeps track of.</summary>
public sealed class Fighter : OwnedPlayer
{
    private Fighter(Participant participant, PlayerState state, CharacterInfo character)
        : base(new StateCell(state), character) => Participant = participant;

    public Participant Participant { get; }

    /// <summary>What this tick's shots are worth, noted when they were fired.</summary>
    internal Strike Strike { get; set; }

    /// <summary>A melee swing has started and not landed yet.</summary>
    internal bool IsSwinging { get; set; }

    /// <summary>The first tick at which a held trigger can fire again.</summary>
    internal int NextRoundAt { get; set; }

    internal int NextCriticalAt { get; set; }
    internal int KillSeries { get; set; }
    internal HashSet<SkillName> GrenadesInFlight { get; } = [];
    internal HashSet<EntityId> DashVictims { get; } = [];
    internal List<HealOverTime> PendingHeals { get; } = [];
    internal Dictionary<Participant, int> LastHurtAt { get; } = [];

    internal static Fighter Spawn(
        Participant participant,
        CharacterInfo character,
        TransformComponent transform,
        EffectsInfo effectsInfo
    )
    {
        var state = PlayerState.Create(
            participant.Id,
            participant.Seat.Player.Nickname,
            participant.Team,
            character,
            transform
        );
        state.Speed.CurrentSpeed = character.Speed;
        state.Speed.ClampCurrentSpeed();
        state.Effects = NoEffects(effectsInfo);

        for (var i = 0; i < character.Skills.Length; i++)
        {
            ref var skill = ref state.Skills.Span[i];
            switch (character.Skills[i])
            {
                case ConsumableSkillInfo info:
                    skill.Consumable.AvailableCount = Math.Min(
                        info.AvailablePerSpawn,
                        participant.StockOf(info.Name, character)
                    );
                    break;
                case IChargeableSkillInfo info:
                    skill.Chargeable.MaxCharges = info.MaxAvailableCharges;
                    skill.Chargeable.CurrentCharges = Math.Min(info.AvailableChargesAtSpawn, info.MaxAvailableCharges);
                    break;
            }
        }

        return new Fighter(participant, state, character);
    }

    /// <summary>The multipliers are neutral rather than 0: the systems add to them, and 0 cannot be sent.</summary>
    internal static EffectComponents NoEffects(EffectsInfo effectsInfo)
    {
        var haste = effectsInfo.Get<HasteEffectInfo>(EffectName.Haste);
        return new EffectComponents
        {
            Rage = { DamageMultiplier = 1 },
            ZoomedDamage = { DamageMultiplier = 1 },
            MeleeCombo = { DamageMultiplier = 1 },
            ZoomRepeatedBoost = { DamageMultiplier = 1 },
            Slowing = { SpeedMultiplier = 1 },
            Haste =
            {
                MoveSpeedMultiplier = haste.MinMoveSpeedMultiplier,
                AttackSpeedMultiplier = haste.MinAttackSpeedMultiplier,
            },
        };
    }

    /// <summary>Nothing else would: the client may not send the command while stunned or dead.</summary>
    internal void StopAimingSkills()
    {
        foreach (ref var skill in State.Skills.Span)
            skill.Aiming.Aiming = false;
    }

    private sealed class StateCell(PlayerState state) : IRef<PlayerState>
    {
        private PlayerState state = state;

        public ref PlayerState Value => ref state;
    }
}
