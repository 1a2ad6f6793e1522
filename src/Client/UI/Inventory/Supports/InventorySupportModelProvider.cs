/*
 * Feeds the support pages from the selected character. It takes the suitable names from
 * configuration, wraps a support in presentation data with its grade, power, standing and count,
 * and exposes the selected and equipped ones. The overrides give the shared equip-only logic its
 * support-specific steps, including a local equip on the character and a matching call to the hub
 * client.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// Grade, power and count are read once, when the object is built, so a later change shows only in
/// newly built data.
/// </summary>
public sealed class InventorySupportPresentationData(Support support, ItemStanding standing, int count)
    : ListedConsumable<SupportName>(
        support.Name,
        LocKeys.GetSupportNameKey(support.Name),
        support.Grade,
        standing,
        support.Power,
        count
    );

public sealed class InventorySupportModelProvider(
    Character selectedCharacter,
    Observable<Character> characterSelectionObservable,
    IGameHubClient gameHubClient,
    ISupportConfiguration configuration,
    MetaGame metaGame
)
    : EquipOnlyItems<SupportName, InventorySupportPresentationData>(
        selectedCharacter,
        characterSelectionObservable,
        gameHubClient,
        metaGame
    )
{
    /// <summary>
    /// The value is dropped from the event, so a subscriber must read the support from the
    /// properties below.
    /// </summary>
    public Observable<Unit> EquippedSupportUpdated => EquippedUpdated.AsUnitObservable();
    public Observable<Unit> SelectedSupportUpdated => SelectedUpdated.AsUnitObservable();

    public Support EquippedSupport => SelectedCharacter.CurrentSupport;
    /// <summary>
    /// Looked up again on each read, so it follows the current character and selected name.
    /// </summary>
    public Support SelectedSupport => SelectedCharacter.GetSupport(Selected);

    protected override SupportName Equipped => EquippedSupport.Name;

    protected override IEnumerable<SupportName> Suitable => configuration.GetCharacterSuitable(SelectedCharacter.Name);

    public void SelectSupport(SupportName name) => Select(name);

    public override bool CanEquip(SupportName name) => SelectedCharacter.CanEquip(name);

    protected override void EquipLocally(SupportName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, SupportName name) =>
        GameHubClient.EquipSupport(character, name);

    protected override int LeagueOf(SupportName name) => configuration.GetRequiredPvpLeagueForUnlock(name);

    protected override InventorySupportPresentationData Present(SupportName name, ItemStanding standing) =>
        new(SelectedCharacter.GetSupport(name), standing, SelectedCharacter.GetSupportCount(name));
}
