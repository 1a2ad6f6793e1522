/*
 * Adds unlocking and levelling to the shared equip and select logic. Items are created on demand
 * by the subclass, with a standing worked out here from ownership, the pick and the league.
 * Unlocks and upgrades are announced through two subjects without a payload, so listeners read the
 * new state back from the family.
 */
using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>A family whose items are unlocked and levelled up with cards.</summary>
public abstract class UpgradableItems<TName, TItem>(
    Character character,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    IItemConfiguration<TName> configuration
) : CharacterItems<TName>(character, gameHubClient, metaGame)
    where TName : struct, Enum
    where TItem : IUpgradableItem<TName>
{
    private readonly Subject<Unit> selectedUpgraded = new();
    private readonly Subject<Unit> selectedUnlocked = new();

    protected Observable<Unit> SelectedUpgraded => selectedUpgraded;
    protected Observable<Unit> SelectedUnlocked => selectedUnlocked;

    /// <summary>Made anew on every read, in the order of the configuration. The picked item is marked unless it is locked.</summary>
    protected List<TItem> DisplayedItems =>
        [.. configuration.GetCharacterSuitable(SelectedCharacter.Name).Select(ItemOf)];

    /// <summary>
    /// Creates an item on each read, so its standing is current but its identity is not stable.
    /// </summary>
    protected TItem SelectedItem => ItemOf(Selected);

    /// <summary>
    /// Starts from the base flags for owning and equipping, and replaces the two that are fixed to
    /// false there.
    /// </summary>
    public override ItemAccesibilityFlags SelectedFlags =>
        base.SelectedFlags with
        {
            CanUnlock = CanUnlock(Selected),
            CanUpgrade = SelectedItem.HasCardsRequiredForUpgrade,
        };

    /// <summary>It takes only the cards: the league decides when they begin to drop.</summary>
    public abstract bool CanUnlock(TName name);

    public void Unlock(TName name)
    {
        // Comes first, so that if it throws, nothing is sent and no signal is raised.
        UnlockLocally(name);
        SendUnlock(name).Forget();
        selectedUnlocked.OnNext(default);
    }

    protected abstract void UnlockLocally(TName name);

    protected abstract Task SendUnlock(TName name);

    protected abstract TItem CreateItem(TName name, ItemStanding standing);

    /// <summary>
    /// For the subclass to call from the upgrade handler it gives its items, since an item cannot
    /// reach the subject itself.
    /// </summary>
    protected void RaiseUpgraded() => selectedUpgraded.OnNext(default);

    protected TItem CreateLocked(TName name)
    {
        var league = configuration.GetRequiredPvpLeagueForUnlock(name);
        // Having what the unlock takes outweighs the league. If an item needs league 4 and the
        // player is in league 3, it is LockedByLeague while CanUnlock is false, and
        // LockedByAbsence once CanUnlock is true.
        var isOutOfReach = IsBelowLeague(league) && !CanUnlock(name);
        var status = isOutOfReach ? ItemLockStatus.LockedByLeague : ItemLockStatus.LockedByAbsence;
        return CreateItem(name, new(status, IsSelected: false, league));
    }

    /// <summary>
    /// The mark follows Selected, which is the equipped item until another is picked, and a locked
    /// item goes without it.
    /// </summary>
    private TItem ItemOf(TName name) =>
        IsOwned(name)
            ? CreateItem(name, new(ItemLockStatus.Unlocked, name.Equals(Selected), NoLeague))
            : CreateLocked(name);
}
