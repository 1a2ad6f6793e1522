using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Mirrors one predicted skill for one life of the local player, and turns its button into commands.</summary>
public class SkillController : IUsableSkillController, IDisposable
{
    private readonly GameBase game;
    private readonly Subject<SkillState> stateChanged = new();
    private readonly Subject<Unit> cooldownStarted = new();
    private readonly Subject<Unit> cooldownFinished = new();
    private readonly Subject<bool> availabilityChanged = new();
    private readonly CompositeDisposable subscriptions = [];

    public SkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    {
        (Model, Character, Player, this.game) = (model, character, character.Model, game);
        Listen(OwnStateChanges, StateChangedHandler);
        Listen(Player.Events.StunChanged, _ => PublishAvailability(IsAvailable));
        Listen(Player.Events.Killed, _ => PublishAvailability(IsAvailable));
    }

    public IOwnedSkill Model { get; }
    public LocalCharacter Character { get; }
    public SkillName SkillName => Model.Name;
    public SkillType SkillType => Model.Info.Type;
    public SkillState SkillState => Model.State;
    public int StateExpireAt => Model.Skill.StateExpireAt;
    public bool IsAvailable => SkillState != SkillState.Default || GetAvailability();

    public bool IsCooldownInProgress => SkillState == SkillState.Reloading;
    public int CooldownDurationInTicks => Model.Info.CooldownTime - Model.Info.ActiveTime;
    public int CooldownRemainingInTicks => IsCooldownInProgress ? StateExpireAt - game.ClientTicker.Current : 0;

    public Observable<SkillState> StateChanged => stateChanged;
    public Observable<bool> AvailabilityChanged => availabilityChanged;
    public Observable<Unit> CooldownStarted => cooldownStarted;
    public Observable<Unit> CooldownFinished => cooldownFinished;

    /// <summary>The life that this controller belongs to. The character goes on to the next.</summary>
    protected IClientPlayer Player { get; }

    protected Observable<SkillStateChangedEvent> OwnStateChanges =>
        Player.Events.SkillStateChanged.Where(change => change.SkillName == SkillName);

    public bool CanUse() => Model.CanUseSkill && IsAvailable;

    public virtual void Use() => Character.UseSkill(SkillName);

    public virtual void StartAim() { }

    public virtual void CancelAim() { }

    public virtual void Dispose() => subscriptions.Dispose();

    protected virtual bool GetAvailability() => Player.IsAlive && !Player.IsStunned;

    protected void Listen<T>(Observable<T> source, Action<T> handler) => subscriptions.Add(source.Subscribe(handler));

    protected void PublishAvailability(bool isAvailable) => availabilityChanged.OnNext(isAvailable);

    private void StateChangedHandler(SkillStateChangedEvent change)
    {
        stateChanged.OnNext(SkillState);
        if (change.Previous == SkillState.Reloading)
            cooldownFinished.OnNext(Unit.Default);
        if (change.Next == SkillState.Reloading)
            cooldownStarted.OnNext(Unit.Default);
    }
}

public sealed class ActiveStealthSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    : SkillController(model, character, game);

public sealed class RunSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    : SkillController(model, character, game);

public sealed class SprintSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    : SkillController(model, character, game);

public sealed class PassiveSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    : SkillController(model, character, game);
