/*
 * Gathers player, character and kill-log events into the streams and values a crosshair needs.
 * Lasting subscriptions are kept apart from those of the current life, which FollowLife renews on
 * a respawn and EndLife drops on a death. Damage to the local character passes through
 * NoteAttackers into a list with one entry per attacker, and each state update removes the entries
 * whose time has run out. Weapon, range and skill values are read on demand from the player or the
 * local character.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// For the spread of the reticle only Standing is special: the other two modes both use the
/// weapon's aim dispersion.
/// </summary>
public enum CrosshairAimingMode
{
    Standing = 0,
    Aiming = 1,
    SniperAiming = 2,
}

/// <summary>What the local player hits, aims at and is hit by.</summary>
public sealed class CrosshairModelProvider : IDisposable
{
    private readonly GameBase game;
    private readonly ICharacterContainer characterContainer;
    private readonly GameVisualSettings gameVisualSettings;
    private readonly LocalCharacter localCharacter;
    private readonly KillLogModelProvider killLogModelProvider;
    private readonly Subject<LocalOutgoingShotEvent> outgoingShotMade = new();
    private readonly Subject<IReadOnlyList<IncomingDamageInflictor>> incomingDamageInflictorsChanged = new();
    private readonly Subject<Unit> localCharacterKilled = new();
    private readonly Subject<Unit> localKilledRemote = new();
    private readonly Subject<bool> reloadingChanged = new();
    private readonly Subject<(float Multiplier, int Tokens)> zoomedDamageChanged = new();
    /// <summary>
    /// This same list instance is what observers receive, so its contents go on changing after a
    /// notification. Anyone who needs a snapshot must copy it.
    /// </summary>
    private readonly List<IncomingDamageInflictor> incomingDamageInflictors = [];
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// Emptied with Clear and not Dispose between lives, because a disposed container could not
    /// take the next life's subscriptions.
    /// </summary>
    private readonly CompositeDisposable localPlayerSubscriptions = [];

    public CrosshairModelProvider(
        GameBase game,
        ICharacterContainer characterContainer,
        LocalCharacter localCharacter,
        ITickEvents tickEvents,
        GameVisualSettings gameVisualSettings,
        KillLogModelProvider killLogModelProvider
    )
    {
        (this.game, this.characterContainer, this.localCharacter) = (game, characterContainer, localCharacter);
        (this.gameVisualSettings, this.killLogModelProvider) = (gameVisualSettings, killLogModelProvider);
        SimulationTick = tickEvents.SimulationTick;
        subscriptions.Add(game.StateUpdated.Subscribe(_ => DropExpiredInflictors()));
        // A player who is already alive may have spawned before this subscription exists, so the
        // current life is followed at once and later ones through the respawn event.
        if (game.LocalPlayer is { IsAlive: true } player)
            FollowLife(player.Events);
        subscriptions.Add(game.LocalPlayerRespawned.Subscribe(respawned => FollowLife(respawned.ClientPlayer.Events)));
    }

    public Observable<LocalOutgoingShotEvent> OutgoingShotMade => outgoingShotMade;
    public Observable<Unit> LocalCharacterKilled => localCharacterKilled;
    public Observable<Unit> LocalKilledRemote => localKilledRemote;
    public Observable<bool> ReloadingChanged => reloadingChanged;
    public Observable<IReadOnlyList<IncomingDamageInflictor>> IncomingDamageInflictorsChanged =>
        incomingDamageInflictorsChanged;
    public Observable<(float Multiplier, int Tokens)> ZoomedDamageChanged => zoomedDamageChanged;
    public Observable<TickEvent> SimulationTick { get; }
    /// <summary>
    /// The mode is worked out as each aim change arrives, so it reflects whether the scope is
    /// available at that moment.
    /// </summary>
    public Observable<CrosshairAimingMode> CrosshairModeChanged =>
        localCharacter.ModelEvents.WeaponAimModeChanged.Select(ModeOf);

    public IReadOnlyList<IncomingDamageInflictor> IncomingDamageInflictors => incomingDamageInflictors;
    public WeaponName CurrentWeaponName => Player.CurrentWeapon.Name;
    public WeaponScopeBehaviour WeaponScopeBehaviour => localCharacter.WeaponScopeBehaviour;
    public bool IsEnemyInCrosshair => ShootDistanceInfo.IsEnemyInRange;
    /// <summary>
    /// Reads the last stored raycast and does not cast a new one, so the enemy and range checks are
    /// only as fresh as that result.
    /// </summary>
    public WeaponRaycastHitInfo ShootDistanceInfo => localCharacter.WeaponController.LastWeaponRaycastHitResult;

    /// <summary>By how many metres the thing under the crosshair is too far away.</summary>
    public float DistanceToRange => ShootDistanceInfo.Distance - Player.CurrentWeapon.Info.MaxRange;
    public bool IsZoomedDamageWeapon => Player.GetFirstOwnedSkill(SkillName.ZoomedDamage) is not null;

    /// <summary>
    /// Falls back to the local character's model while the game has no local player, so weapon and
    /// skill lookups still have a source.
    /// </summary>
    private IClientPlayer Player => game.LocalPlayer ?? localCharacter.Model;

    /// <summary>
    /// A skill that is not owned gives the exception below, while an owned skill whose info is not
    /// a T fails in the cast instead.
    /// </summary>
    public T GetSkillInfo<T>(SkillName skillName)
        where T : SkillInfo =>
        (T?)Player.GetFirstOwnedSkill(skillName)?.Info
        ?? throw new InvalidOperationException($"The player has no {skillName} skill.");

    public void Dispose()
    {
        // Subscriptions end before the entries are disposed, so no further event can add an entry
        // in between.
        subscriptions.Dispose();
        localPlayerSubscriptions.Dispose();
        StopInflictors();
    }

    /// <summary>
    /// Scope availability counts only while aiming: a sniper rifle that is not aimed is still
    /// Standing.
    /// </summary>
    private CrosshairAimingMode ModeOf(bool isAiming) =>
        !isAiming ? CrosshairAimingMode.Standing
        : localCharacter.WeaponController.IsSniperScopeAvailable ? CrosshairAimingMode.SniperAiming
        : CrosshairAimingMode.Aiming;

    private void FollowLife(IClientPlayerEvents events)
    {
        // A life can be replaced without a death, and its kills would then be marked twice.
        localPlayerSubscriptions.Clear();
        // Only active zoom is passed on, so observers are not told through this stream when it
        // ends.
        Listen(
            events.ZoomDamageChanged.Where(static zoom => zoom.IsActive),
            zoom => zoomedDamageChanged.OnNext((zoom.DamageMultiplier, zoom.Tokens))
        );
        Listen(events.Damaged, NoteAttackers);
        Listen(events.TargetAttacked, outgoingShotMade.OnNext);
        // Kills made by anyone but the local player are filtered out.
        Listen(
            killLogModelProvider.KillLogGenerated.Where(static kill => kill.GetKillerType() == PlayerType.Local),
            _ => localKilledRemote.OnNext(default)
        );
        Listen(events.Killed, _ => EndLife());
        // Each weapon state change is reported, not just the start and end of a reload, so false
        // can arrive several times in a row.
        Listen(events.WeaponStateChanged, change => reloadingChanged.OnNext(change.Next == WeaponState.Reloading));

        void Listen<T>(Observable<T> source, Action<T> handler) =>
            localPlayerSubscriptions.Add(source.Subscribe(handler));
    }

    private void NoteAttackers(DamagedServerEvent damaged)
    {
        // Damage done to another actor is ignored, since the list is about the local character
        // only.
        if (damaged.ActorId != localCharacter.Id)
            return;
        for (var i = 0; i < damaged.Damages.Count; i++)
            NoteAttacker(damaged.Damages[i].AttackerId);
    }

    /// <summary>
    /// A known attacker has the new damage recorded on its entry without a notification, because
    /// the list has not gained a member. Hits from A, A and B give two entries and two
    /// notifications.
    /// </summary>
    private void NoteAttacker(EntityId attackerId)
    {
        foreach (var known in incomingDamageInflictors)
        {
            if (known.InflictorActorId != attackerId)
                continue;
            known.InflictDamage();
            return;
        }
        // An attacker whose character cannot be found gets no entry, as the entry needs its
        // object.
        if (characterContainer.GetCharacter(attackerId) is not { } attacker)
            return;
        var inflictor = new IncomingDamageInflictor(
            attackerId,
            attacker.Object,
            localCharacter.Object,
            gameVisualSettings
        );
        incomingDamageInflictors.Add(inflictor);
        // Damage is recorded before the notification, so observers receive an entry that is
        // already running.
        inflictor.InflictDamage();
        incomingDamageInflictorsChanged.OnNext(incomingDamageInflictors);
    }

    private void DropExpiredInflictors()
    {
        // An entry goes only when its remaining time is exactly zero. Observers are told only if
        // something was removed, so most calls can pass in silence.
        if (incomingDamageInflictors.RemoveAll(static inflictor => inflictor.TimeRemaining == 0) > 0)
            incomingDamageInflictorsChanged.OnNext(incomingDamageInflictors);
    }

    /// <summary>
    /// The entries are disposed while they are still in the list, and the empty list is sent out
    /// before the death is announced. The subscriptions go last, since this method runs inside one
    /// of them.
    /// </summary>
    private void EndLife()
    {
        StopInflictors();
        incomingDamageInflictors.Clear();
        incomingDamageInflictorsChanged.OnNext(incomingDamageInflictors);
        localCharacterKilled.OnNext(default);
        localPlayerSubscriptions.Clear();
    }

    private void StopInflictors() => incomingDamageInflictors.ForEach(static inflictor => inflictor.Dispose());
}
