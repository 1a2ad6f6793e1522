/*
 * Lists the items that suit the current character and works out how each one stands.
 * GetPresentationData takes the names from Suitable, computes a standing for each and lets the
 * subclass turn the pair into data. The result is a snapshot, so it has to be asked for again
 * after a change.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>A family whose items are neither unlocked nor levelled up. It follows the choice of character.</summary>
public abstract class EquipOnlyItems<TName, TData> : CharacterItems<TName>, IDisposable
    where TName : struct, Enum
    where TData : IListedItem<TName>
{
    private readonly IDisposable subscription;

    /// <summary>
    /// From here on a character change drops the picked item and raises both the equipped and the
    /// selected signal.
    /// </summary>
    protected EquipOnlyItems(
        Character selectedCharacter,
        Observable<Character> characterSelectionObservable,
        IGameHubClient gameHubClient,
        MetaGame metaGame
    )
        : base(selectedCharacter, gameHubClient, metaGame) =>
        subscription = characterSelectionObservable.Subscribe(ChangeCharacter);

    protected abstract IEnumerable<TName> Suitable { get; }

    /// <summary>In the order of the configuration. The equipped item is the marked one.</summary>
    public List<TData> GetPresentationData() => [.. Suitable.Select(name => Present(name, StandingOf(name)))];

    public void Dispose() => subscription.Dispose();

    protected abstract int LeagueOf(TName name);

    protected abstract TData Present(TName name, ItemStanding standing);

    /// <summary>
    /// Ownership is tested first, and an owned item gets NoLeague. For an item that needs league 3,
    /// a player in league 2 gets LockedByLeague, and a player in league 3 who lacks the item gets
    /// LockedByAbsence.
    /// </summary>
    private ItemStanding StandingOf(TName name) =>
        IsOwned(name)
            ? new(ItemLockStatus.Unlocked, name.Equals(Equipped), NoLeague)
            : new(
                IsBelowLeague(LeagueOf(name)) ? ItemLockStatus.LockedByLeague : ItemLockStatus.LockedByAbsence,
                IsSelected: false,
                LeagueOf(name)
            );
}
