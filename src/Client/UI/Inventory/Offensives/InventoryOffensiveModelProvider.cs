/*
 * Models the offensive items of a character, which can be picked and equipped but not levelled
 * here. The base classes drive the listing and the equip sequence, and the overrides supply the
 * configuration, the local change and the server call. Presentation objects are built from the
 * character's state when the list is asked for.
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
/// Grade, power and count are handed over as values at construction. The base shows a count of 0
/// unless the item is unlocked, whatever number is passed.
/// </summary>
public sealed class InventoryOffensivePresentationData(Offensive offensive, ItemStanding standing, int count)
    : ListedConsumable<OffensiveName>(
        offensive.Name,
        LocKeys.GetOffensiveNameKey(offensive.Name),
        offensive.Grade,
        standing,
        offensive.Power,
        count
    );

public sealed class InventoryOffensiveModelProvider(
    Character selectedCharacter,
    Observable<Character> characterSelectionObservable,
    IGameHubClient gameHubClient,
    IOffensiveConfiguration configuration,
    MetaGame metaGame
)
    : EquipOnlyItems<OffensiveName, InventoryOffensivePresentationData>(
        selectedCharacter,
        characterSelectionObservable,
        gameHubClient,
        metaGame
    )
{
    /// <summary>
    /// The name is dropped from the signal, so subscribers read EquippedOffensive. That works
    /// because the item is equipped locally before the signal is raised.
    /// </summary>
    public Observable<Unit> EquippedOffensiveUpdated => EquippedUpdated.AsUnitObservable();
    public Observable<Unit> SelectedOffensiveUpdated => SelectedUpdated.AsUnitObservable();

    public Offensive EquippedOffensive => SelectedCharacter.CurrentOffensive;
    /// <summary>
    /// Looked up by name on each read, and equal to the equipped item until another is picked.
    /// </summary>
    public Offensive SelectedOffensive => SelectedCharacter.GetOffensive(Selected);

    protected override OffensiveName Equipped => EquippedOffensive.Name;

    protected override IEnumerable<OffensiveName> Suitable =>
        configuration.GetCharacterSuitable(SelectedCharacter.Name);

    public void SelectOffensive(OffensiveName name) => Select(name);

    public override bool CanEquip(OffensiveName name) => SelectedCharacter.CanEquip(name);

    protected override void EquipLocally(OffensiveName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, OffensiveName name) =>
        GameHubClient.EquipOffensive(character, name);

    /// <summary>
    /// Used for items that are not owned, to tell a league lock from plain absence.
    /// </summary>
    protected override int LeagueOf(OffensiveName name) => configuration.GetRequiredPvpLeagueForUnlock(name);

    protected override InventoryOffensivePresentationData Present(OffensiveName name, ItemStanding standing) =>
        new(SelectedCharacter.GetOffensive(name), standing, SelectedCharacter.GetOffensiveCount(name));
}
