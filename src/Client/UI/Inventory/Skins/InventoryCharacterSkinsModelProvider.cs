/*
 * Fits the shared equip-only model to the skins of the selected character. The overrides tell the
 * base class which skins suit the character, which one is equipped, how to equip one locally and
 * on the server, and how to present it. The skin properties read SelectedCharacter at each call
 * and store nothing, so they follow a change of character.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryCharacterSkinPresentationData(CharacterSkin skin, ItemStanding standing)
    : ListedItem<CharacterSkinName>(skin.Name, LocKeys.GetLocKeyForCharacterSkin(skin.Name), skin.Grade, standing);

public sealed class InventoryCharacterSkinsModelProvider(
    Character selectedCharacter,
    Observable<Character> characterSelectionObservable,
    IGameHubClient gameHubClient,
    ICharacterSkinConfiguration configuration,
    MetaGame metaGame
)
    : EquipOnlyItems<CharacterSkinName, InventoryCharacterSkinPresentationData>(
        selectedCharacter,
        characterSelectionObservable,
        gameHubClient,
        metaGame
    )
{
    /// <summary>
    /// The update streams carry no value; a subscriber reads the matching skin property when one
    /// fires.
    /// </summary>
    public Observable<Unit> EquippedCharacterSkinUpdated => EquippedUpdated.AsUnitObservable();
    public Observable<Unit> SelectedCharacterSkinUpdated => SelectedUpdated.AsUnitObservable();

    public IReadOnlyList<Character> Characters => MetaGame.Army.Characters;
    /// <summary>
    /// Uses the metaGame parameter because an initializer cannot read the inherited MetaGame
    /// property. The names are collected once, when this model is made.
    /// </summary>
    public CharacterPreviewModelProvider CharacterPreviewModelProvider { get; } =
        new(
            metaGame.ConfigProvider.CharacterConfiguration,
            [.. metaGame.Army.Characters.Select(character => character.Name)]
        );
    public CharacterSkin EquippedCharacterSkin => SelectedCharacter.CurrentCharacterSkin;
    /// <summary>
    /// The skin picked in the list, which differs from EquippedCharacterSkin while the player tries
    /// another one on.
    /// </summary>
    public CharacterSkin SelectedCharacterSkin => SelectedCharacter.GetCharacterSkin(Selected);

    protected override CharacterSkinName Equipped => EquippedCharacterSkin.Name;

    /// <summary>
    /// The configuration is asked by character name alone, so whether the player holds a skin plays
    /// no part here.
    /// </summary>
    protected override IEnumerable<CharacterSkinName> Suitable =>
        configuration.GetCharacterSuitable(SelectedCharacter.Name);

    public void SelectCharacterSkin(CharacterSkinName name) => Select(name);

    public override bool CanEquip(CharacterSkinName name) => SelectedCharacter.CanEquip(name);

    protected override void EquipLocally(CharacterSkinName name) => SelectedCharacter.Equip(name);

    /// <summary>
    /// The character arrives as a parameter and is not read from SelectedCharacter, so the request
    /// does not depend on what is selected when it is sent.
    /// </summary>
    protected override Task SendEquip(CharacterName character, CharacterSkinName name) =>
        GameHubClient.EquipCharacterSkin(character, name);

    protected override int LeagueOf(CharacterSkinName name) => configuration.GetRequiredPvpLeagueForUnlock(name);

    protected override InventoryCharacterSkinPresentationData Present(CharacterSkinName name, ItemStanding standing) =>
        new(SelectedCharacter.GetCharacterSkin(name), standing);
}
