/*
 * Lists the fields of a predicted player, weapon and skill that are checked against the server,
 * each with its own rule for equality. Reconciliation walks these tables: it asks Differs about
 * the entry at the server tick, and on a mismatch calls Copy for every entry from there to the
 * client tick. A field that is in no table, and that Reconciliation does not copy elsewhere, keeps
 * its predicted value.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>
/// Returning a reference lets one lambda serve both to read a field and to overwrite it in place.
/// The record must be passed by reference too, or the write would land in a copy.
/// </summary>
internal delegate ref TValue FieldAccessor<TRecord, TValue>(ref TRecord record);

/// <summary>
/// Hides the type of the value, so that fields of different types fit into one array.
/// </summary>
internal interface IReconciledField<TRecord>
{
    /// <summary>
    /// Both records must belong to the same tick; a prediction for a later tick may rightly differ
    /// from the server's state.
    /// </summary>
    bool Differs(ref TRecord server, ref TRecord predicted);
    void Copy(ref TRecord server, ref TRecord predicted);
}

/// <summary>
/// The values in which the server overrules a prediction. Each is judged alone, so that a wrong one does not undo what
/// was predicted since for its neighbours. The transform, ammunition and aim mode are absent: the client decides them.
/// </summary>
internal static class ReconciledFields
{
    /// <summary>
    /// Tolerances for floats that client and server compute separately, where tiny rounding
    /// differences would otherwise overwrite the predictions on every update.
    /// </summary>
    private const double Fine = 0.001;
    private const float Coarse = 0.01f;

    /// <summary>
    /// Suppose the server tick is 100, the client tick 105, and health was wrong at 100. Entries
    /// 100 to 105 then all get the server's health, which also discards a change predicted at 103,
    /// while a correct armor keeps its predictions. A new field of PlayerState has to be added here
    /// by hand to be corrected.
    /// </summary>
    public static readonly IReconciledField<PlayerState>[] Player =
    [
        Exact(static (ref s) => ref s.Id),
        Exact(static (ref s) => ref s.Team),
        Exact(static (ref s) => ref s.CharacterName),
        Near(static (ref s) => ref s.Health.Health, Fine),
        Exact(static (ref s) => ref s.Health.LastTimeKilledAt),
        Near(static (ref s) => ref s.Armor.Armor, Fine),
        Near(static (ref s) => ref s.Speed.CurrentSpeed, Fine),
        Exact(static (ref s) => ref s.CombatState.IsInCombat),
        Exact(static (ref s) => ref s.CombatState.ExpireAt),
        Exact(static (ref s) => ref s.Effects.Stun.Base),
        Exact(static (ref s) => ref s.Effects.Stun.Expire),
        Exact(static (ref s) => ref s.Effects.Invisible.Base),
        Exact(static (ref s) => ref s.Effects.Invisible.Activated),
        Exact(static (ref s) => ref s.Effects.Invisible.Expire),
        Exact(static (ref s) => ref s.Effects.PowerAttack.IsPowerAttackAvailable),
        Exact(static (ref s) => ref s.Effects.PowerAttack.ActivatedAt),
        Exact(static (ref s) => ref s.Effects.PowerAttack.ExpireAt),
        Exact(static (ref s) => ref s.Effects.Sprint.IsActive),
        Exact(static (ref s) => ref s.Effects.Sprint.ExpireAt),
        Exact(static (ref s) => ref s.Effects.Run.IsActive),
        Exact(static (ref s) => ref s.Effects.Run.ActivateAt),
        Exact(static (ref s) => ref s.Effects.Root.Base),
        Exact(static (ref s) => ref s.Effects.Root.Expire),
        Exact(static (ref s) => ref s.Effects.Slowing.IsActive),
        Exact(static (ref s) => ref s.Effects.Slowing.NextSpeedDecreaseAt),
        Exact(static (ref s) => ref s.Effects.Slowing.NextSpeedIncreaseAt),
        Near(static (ref s) => ref s.Effects.Slowing.SpeedMultiplier, Coarse),
        Exact(static (ref s) => ref s.Effects.Heal.IsHealing),
        Exact(static (ref s) => ref s.Effects.Heal.ExpiredAt),
        Exact(static (ref s) => ref s.Effects.Immunity.IsActive),
        Exact(static (ref s) => ref s.Effects.Immunity.ExpiredAt),
        Exact(static (ref s) => ref s.Effects.SlowingDash.ExpireAt),
        Exact(static (ref s) => ref s.Effects.SlowingDash.IsActive),
        Exact(static (ref s) => ref s.Effects.SerialDash.ExpireAt),
        Exact(static (ref s) => ref s.Effects.SerialDash.IsActive),
        Exact(static (ref s) => ref s.Effects.CriticalEnchant.IsActive),
        Exact(static (ref s) => ref s.Effects.CriticalEnchant.ExpireAt),
        Exact(static (ref s) => ref s.Effects.ActiveBarrier.IsActive),
        Exact(static (ref s) => ref s.Effects.ZoomRepeatedBoost.IsActive),
        Exact(static (ref s) => ref s.Effects.ZoomRepeatedBoost.DamageMultiplier),
        Exact(static (ref s) => ref s.Effects.ZoomRepeatedBoost.TargetHitCount),
        Exact(static (ref s) => ref s.Effects.ZoomRepeatedBoost.DecreaseHitCountAt),
        Exact(static (ref s) => ref s.Effects.ZoomRepeatedBoost.LastTargetId),
    ];

    /// <summary>
    /// Kept apart from the player's table because Reconcile goes through it after the skills.
    /// </summary>
    public static readonly IReconciledField<PlayerState>[] Weapon =
    [
        Near(static (ref s) => ref s.Weapon.Tension.Value, Coarse),
        Exact(static (ref s) => ref s.Weapon.Tension.State),
        Exact(static (ref s) => ref s.Weapon.Base.State),
        Exact(static (ref s) => ref s.Weapon.Base.Name),
        Exact(static (ref s) => ref s.Weapon.StateExpire.ExpireAt),
        Exact(static (ref s) => ref s.Weapon.Base.AttackInterval),
    ];

    /// <summary>
    /// These work on a single skill. The caller pairs server and predicted skills by their index in
    /// the list, so a differing name at an index is corrected like any other value.
    /// </summary>
    public static readonly IReconciledField<SkillComponents>[] Skill =
    [
        OfSkill(static (ref s) => ref s.Base.State),
        OfSkill(static (ref s) => ref s.Base.Name),
        OfSkill(static (ref s) => ref s.Aiming),
        OfSkill(static (ref s) => ref s.Casting),
        OfSkill(static (ref s) => ref s.CastingExpire),
        OfSkill(static (ref s) => ref s.Activating),
        OfSkill(static (ref s) => ref s.ActivationPeriodExpire),
        OfSkill(static (ref s) => ref s.Consumable.UseCount),
        OfSkill(static (ref s) => ref s.Consumable.AvailableCount),
        OfSkill(static (ref s) => ref s.StateExpire),
        OfSkill(static (ref s) => ref s.Token),
        OfSkill(static (ref s) => ref s.Chargeable.MaxCharges),
        OfSkill(static (ref s) => ref s.Chargeable.CurrentCharges),
        OfSkill(static (ref s) => ref s.Chargeable.NextChargeAt),
        OfSkill(static (ref s) => ref s.StepSpeed.NextStepAt),
        OfSkill(static (ref s) => ref s.StepSpeed.CurrentStep),
    ];

    /// <summary>
    /// Uses the type's own equality. A struct without an Equals of its own falls back on the slower
    /// ValueType.Equals, which boxes.
    /// </summary>
    private static Field<PlayerState, T> Exact<T>(FieldAccessor<PlayerState, T> of) =>
        new(of, EqualityComparer<T>.Default.Equals);

    /// <summary>
    /// The limit itself still counts as equal: 100 against 99.9995 passes with Fine, 100 against
    /// 99.99 does not. NaN fails the comparison and so always differs.
    /// </summary>
    private static Field<PlayerState, float> Near(FieldAccessor<PlayerState, float> of, double tolerance) =>
        new(of, (a, b) => Math.Abs(a - b) <= tolerance);

    /// <summary>
    /// The counterpart of Exact for skills, without any tolerance, so a float listed through it
    /// must match exactly.
    /// </summary>
    private static Field<SkillComponents, T> OfSkill<T>(FieldAccessor<SkillComponents, T> of) =>
        new(of, EqualityComparer<T>.Default.Equals);

    private sealed class Field<TRecord, TValue>(FieldAccessor<TRecord, TValue> of, Func<TValue, TValue, bool> agree)
        : IReconciledField<TRecord>
    {
        public bool Differs(ref TRecord server, ref TRecord predicted) => !agree(of(ref server), of(ref predicted));

        /// <summary>
        /// A plain assignment, so any reference inside the value is shared by the server's record
        /// and all corrected entries. Pooled lists therefore do not belong in these tables: each
        /// entry disposes its own, and Reconciliation gives it a separate copy.
        /// </summary>
        public void Copy(ref TRecord server, ref TRecord predicted) => of(ref predicted) = of(ref server);
    }
}
