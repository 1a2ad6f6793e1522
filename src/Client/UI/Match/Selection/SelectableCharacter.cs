/*
 * Holds one character of the roster with its selection and respawn cooldown, and announces changes
 * to both. A character built on cooldown follows the game state, publishes the remaining time at
 * intervals, and at the end tick announces the finish and drops its subscription. One built
 * without a cooldown never subscribes and raises no cooldown events.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;

namespace Tarnvale.Client.NewUI.ModelProviders;

public sealed record SelectableCharacterData(
    CharacterName CharacterName,
    CharacterSkinName CharacterSkinName,
    Grade CharacterSkinGrade,
    int CharacterPower,
    WeaponName WeaponName,
    Grade WeaponGrade,
    GadgetName GadgetName,
    Grade GadgetGrade
);

/// <summary>One of the characters that the player may field in this match.</summary>
public interface ISelectableCharacter
{
    SelectableCharacterData CharacterData { get; }
    Observable<bool> SelectionChanged { get; }
    Observable<float> CooldownRemainingUpdated { get; }
    Observable<Unit> CooldownFinished { get; }
    bool IsSelected { get; }
    bool IsOnCooldown { get; }

    /// <summary>In seconds, plus one: its whole part counts down to 1.</summary>
    float CooldownRemaining { get; }
}

public sealed class SelectableCharacter : ISelectableCharacter, IDisposable
{
    private readonly CompositeDisposable subscriptions = new();
    private readonly Subject<bool> selectionChanged = new();
    private readonly Subject<float> cooldownRemainingUpdated = new();
    private readonly Subject<Unit> cooldownFinished = new();
    private readonly int cooldownEndAt;
    /// <summary>
    /// Starts at 0 and not at the build tick, so the first update is published at once if the match
    /// has run for more than a second.
    /// </summary>
    private int lastUpdatedAt;

    public SelectableCharacter(
        SelectableCharacterData characterData,
        bool isSelected,
        bool isOnCooldown,
        int cooldownEndAt,
        Observable<int> gameStateUpdatedObservable,
        int builtAt
    )
    {
        (CharacterData, IsSelected, IsOnCooldown, this.cooldownEndAt) = (
            characterData,
            isSelected,
            isOnCooldown,
            cooldownEndAt
        );
        // CooldownRemaining stays 0 in this case.
        if (!isOnCooldown)
            return;

        // The card shows the wait before the next world state comes, which still refreshes it at once.
        CooldownRemaining = Constants.ToSeconds(cooldownEndAt - builtAt) + 1;
        subscriptions.Add(gameStateUpdatedObservable.Subscribe(UpdateCooldown));
    }

    public SelectableCharacterData CharacterData { get; }
    public Observable<bool> SelectionChanged => selectionChanged;
    public Observable<float> CooldownRemainingUpdated => cooldownRemainingUpdated;
    public Observable<Unit> CooldownFinished => cooldownFinished;

    /// <summary>Setting it is always announced, changed or not.</summary>
    public bool IsSelected
    {
        get;
        // The value is stored before it is announced, so handlers can read the property. The
        // constructor's assignment passes through here too, before anyone can have subscribed.
        set => selectionChanged.OnNext(field = value);
    }

    public bool IsOnCooldown { get; private set; }
    public float CooldownRemaining { get; private set; }

    public void SetSelected(bool isSelected) => IsSelected = isSelected;

    public void Dispose() => subscriptions.Dispose();

    private void UpdateCooldown(int tick)
    {
        // The bound matches the one used when the roster is built, where a tick equal to the end
        // is no longer on cooldown. CooldownRemaining keeps its last published value after this,
        // so IsOnCooldown is the one to ask.
        if (tick >= cooldownEndAt)
        {
            // Lowered before the announcement, so that handlers already see the character as
            // ready.
            IsOnCooldown = false;
            cooldownFinished.OnNext(default);
            subscriptions.Clear();
        }
        else if (Constants.ToSeconds(tick - lastUpdatedAt) > 1)
        {
            // Reached only when more than a second has passed since the last publication; states
            // in between change nothing.
            lastUpdatedAt = tick;
            // With 2.5 seconds left this publishes 3.5, shown as 3; with 0.4 left it would be 1.4,
            // shown as 1.
            cooldownRemainingUpdated.OnNext(CooldownRemaining = Constants.ToSeconds(cooldownEndAt - tick) + 1);
        }
    }
}
