using System.Numerics;
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>
/// What a bot sees, who has been hurting it, and whom it wants to fight. Players are where the simulation has them;
/// rays start at the eye and meet the characters of the scene.
/// </summary>
public sealed class EnemyObserver : Component
{
    private const float DamageMemorySeconds = 2;
    private const float UnseenTargetSeconds = 5;

    private BotCharacter bot = null!;
    private IDisposable? damageSubscription;
    private float botEyeFrustum;

    /// <summary>What the ray of sight meets, for a bot of the user's team.</summary>
    public required LayerMask TestEnemyLayerMask { get; init; }

    /// <summary>What the ray of sight meets, for a bot of the other team.</summary>
    public required LayerMask TestAllyLayerMask { get; init; }
    public required LayerMask AttackEnemyLayerMask { get; init; }
    public required LayerMask AttackAllyLayerMask { get; init; }

    /// <summary>How far the ray of sight goes on beyond a player, whose character may be a little behind.</summary>
    public float RaycastDistanceSafeArea { get; init; } = 1;
    public float VisibilityRange { get; init; } = 100;

    /// <summary>Enemies with nothing in between, in any direction.</summary>
    public List<IPlayer> CastableTargets { get; } = [];

    /// <summary>Those of them in view.</summary>
    public List<IPlayer> VisibleTargets { get; } = [];

    /// <summary>Those in view that the weapon reaches.</summary>
    public List<IPlayer> AttackableTargets { get; } = [];
    public EnemyTarget? CurrentTarget { get; set; }
    public NetworkCharacter? EnemyInCrosshair { get; set; }
    public bool IsEnemyInCrosshair => EnemyInCrosshair is not null;

    /// <summary>By attacker.</summary>
    public Dictionary<EntityId, DamageInput> DamageInputs { get; } = new(capacity: 10);

    private float WeaponRange => bot.Model.CurrentWeapon.Info.MaxRange;
    private bool IsOnHostTeam => bot.Model.Team == bot.BotHostTeam;
    private RemotePlayerRoster Players => bot.Simulation.Game.Players;

    public void Setup(BotCharacter owner)
    {
        Reset();
        bot = owner;
        botEyeFrustum = MathF.Cos(bot.EyeCamera.FieldOfView / 2 * Maths.DegreesToRadians);
        damageSubscription = bot.ModelEvents.Damaged.Subscribe(HandleDamages);
    }

    public void Observe()
    {
        EnemyInCrosshair = TestEnemy();
        UpdateTargets();
        SelectPriorityTarget();
    }

    public void Reset()
    {
        damageSubscription?.Dispose();
        DamageInputs.Clear();
        ClearTargets();
        (CurrentTarget, EnemyInCrosshair) = (null, null);
    }

    /// <summary>The user's player is taken from the user's prediction, which is where that character stands in the scene.</summary>
    private IPlayer GetEnemyTarget(EntityId id) => bot.BotHostPlayer is { } host && host.Id == id ? host : Players[id];

    private NetworkCharacter? TestEnemy() =>
        RaycastNetworkCharacterExcludingSelf(
            bot.EyeCamera.Object.Forward,
            WeaponRange,
            IsOnHostTeam ? AttackEnemyLayerMask : AttackAllyLayerMask
        )
            is { IsDead: false } character
            ? character
            : null;

    private void ClearTargets()
    {
        CastableTargets.Clear();
        VisibleTargets.Clear();
        AttackableTargets.Clear();
    }

    private void UpdateTargets()
    {
        ClearTargets();
        foreach (var (id, player) in Players)
            if (player.Team != bot.Model.Team && !player.Effects.Invisible.IsInvisible)
                AddEnemyToTargetsIfReachable(GetEnemyTarget(id));
    }

    private void AddEnemyToTargetsIfReachable(IPlayer target)
    {
        var way = (Vector3)target.Transform.Position - Object.Position;
        var (distance, mask) = (way.Length(), IsOnHostTeam ? TestEnemyLayerMask : TestAllyLayerMask);
        if (
            RaycastNetworkCharacterExcludingSelf(way, distance + RaycastDistanceSafeArea, mask)
                is not { IsDead: false } met
            || met.Id != target.Id
        )
            return;
        HandleCastableCharacter(target, way);
    }

    private void HandleCastableCharacter(IPlayer target, Vector3 way)
    {
        CastableTargets.Add(target);
        if (!WithinSightFrustrum(way) || !WithinVisibilityRange(way.Length()))
            return;
        VisibleTargets.Add(target);
        if (WithinAttackRange(way.Length()))
            AttackableTargets.Add(target);
    }

    private bool WithinSightFrustrum(Vector3 way) => Vector3.Dot(Object.Forward, way.Normalized()) > botEyeFrustum;

    private bool WithinVisibilityRange(float distance) => distance < VisibilityRange;

    private bool WithinAttackRange(float distance) => distance < WeaponRange;

    private bool HitSelf(NetworkCharacter character) => character.Id == bot.Id;

    private NetworkCharacter? RaycastNetworkCharacterExcludingSelf(Vector3 direction, float distance, LayerMask mask)
    {
        var met = CastFrom(bot.EyeCamera.Object.Position);
        return met is not null && HitSelf(met) ? CastFrom(met.Object.Position + Vectors.Up) : met;

        NetworkCharacter? CastFrom(Vector3 origin) =>
            World.Current.Physics.Raycast(new Ray(origin, direction), distance, mask, out var hit)
                ? hit.Collider.Object.FindInParents<NetworkCharacter>()
                : null;
    }

    private void SelectPriorityTarget()
    {
        foreach (var player in VisibleTargets)
        {
            DamageWeight(player.Id, out var weight);
            Consider(player, GetPriority(player) + weight);
        }
        foreach (var id in Players.Keys)
            if (DamageWeight(id, out var weight))
                Consider(GetEnemyTarget(id), weight);

        if (CurrentTarget is not { } target)
            return;
        target.IsVisible = CastableTargets.Contains(target.Player);
        target.WithinRange = WithinAttackRange(DistanceTo(target.Player));
        if (target.IsVisible)
            target.LastSeen = Time.Now;
        if (
            target.Player.IsDead
            || target.Player.Effects.Invisible.IsInvisible
            || Time.Now - target.LastSeen > UnseenTargetSeconds
        )
            CurrentTarget = null;
    }

    // A target keeps the priority at which it was chosen, so a bot does not waver between two that are alike.
    private void Consider(IPlayer player, float priority)
    {
        if (CurrentTarget is null || priority > CurrentTarget.Priority)
            CurrentTarget = new(player) { Priority = priority, LastSeen = Time.Now };
    }

    private float GetPriority(IPlayer player) =>
        (1 - DistanceTo(player) / WeaponRange + (1 - player.Health.Health / player.Health.MaxHealth)) / 2;

    private float DistanceTo(IPlayer player) => Vector3.Distance(player.Transform.Position, Object.Position);

    private bool DamageWeight(EntityId id, out float weight)
    {
        weight = 0;
        if (!DamageInputs.TryGetValue(id, out var input))
            return false;
        if (Time.Now - input.LastTime > DamageMemorySeconds)
        {
            DamageInputs.Remove(id);
            return false;
        }
        weight = input.Damage / bot.Model.Health.MaxHealth;
        return true;
    }

    private void HandleDamages(DamagedServerEvent damaged)
    {
        for (var i = 0; i < damaged.Damages.Count; i++)
        {
            var hit = damaged.Damages[i];
            DamageInputs[hit.AttackerId] = new(
                Time.Now,
                DamageInputs.GetValueOrDefault(hit.AttackerId).Damage + hit.Damage
            );
        }
    }

    public sealed class EnemyTarget(IPlayer player)
    {
        public IPlayer Player => player;
        public Vector3 Position => player.Transform.Position;
        public float Priority { get; init; }
        public float LastSeen { get; set; }

        /// <summary>Nothing is in between; the bot need not be facing it.</summary>
        public bool IsVisible { get; set; }
        public bool WithinRange { get; set; }
    }

    /// <param name="Damage">The sum of the hits that have come without a long pause.</param>
    public readonly record struct DamageInput(float LastTime, float Damage);
}
