/*
 * Wires the tiles in two ways that differ in how long they last. Link ties a tile's click to a
 * screen once, for the life of this presenter. CreateTiles nests one presenter per tile for a
 * single character, and replaces them all on each SelectedCharacterUpdated. A change of character
 * therefore renews pictures and badges but leaves the clicks alone.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The six tiles, each of which opens the screen of its family.</summary>
public sealed class InventoryRightViewPresenter : BasePresenter<IInventoryRightView>
{
    private readonly InventoryModelProvider items;
    private readonly IScreensController screensController;
    private readonly IAttentionSource attentionSource;

    public InventoryRightViewPresenter(
        IInventoryRightView view,
        InventoryModelProvider items,
        IScreensController screensController,
        ItemFamilyScreenFactories families,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        (this.items, this.screensController, this.attentionSource) = (items, screensController, attentionSource);
        // Create is passed as a delegate and not called here, so a context is made only when its
        // tile is clicked.
        Link<WeaponsScreen, WeaponsScreenContext>(view.WeaponsView, families.Weapons.Create);
        Link<GadgetsScreen, GadgetsScreenContext>(view.GadgetView, families.Gadgets.Create);
        Link<ArmorsScreen, ArmorScreenContext>(view.ArmorView, families.Armors.Create);
        Link<CharacterSkinsScreen, CharacterSkinsScreenContext>(view.SkinsView, families.Skins.Create);
        Link<OffensiveScreen, OffensiveScreenContext>(view.OffensivesView, families.Offensives.Create);
        Link<SupportScreen, SupportScreenContext>(view.SupportsView, families.Supports.Create);
        Listen(items.SelectedCharacterUpdated, CreateTiles);
        // Builds the first set of tiles without waiting for an update.
        CreateTiles(items.SelectedCharacter);
        ShowView();
    }

    /// <summary>
    /// The type parameters tie a screen to its own context, so a factory for another context does
    /// not compile. Listen gets both the attaching and the detaching lambda, so that it can undo
    /// the subscription.
    /// </summary>
    private void Link<TScreen, TContext>(IInventoryCategoryView tile, Func<TContext> createContext)
        where TScreen : BaseScreen<TContext>
        where TContext : class =>
        Listen(
            h => tile.Clicked += h,
            h => tile.Clicked -= h,
            () => screensController.SwitchTo<TScreen, TContext>(createContext())
        );

    private void CreateTiles(Character character)
    {
        var name = character.Name;
        // Drops the previous character's presenters first; otherwise old and new ones would both
        // set the picture on the same tile. The clicks survive because Link uses Listen and nests
        // nothing. A presenter nested in the constructor would not outlast the next update.
        NestedPresenters.Clear();
        Nest(new InventoryWeaponCategoryPresenter(View.WeaponsView, items.InventoryWeapons, name, attentionSource));
        Nest(new InventoryGadgetCategoryPresenter(View.GadgetView, items.InventoryGadgets, name, attentionSource));
        Nest(new InventoryArmorCategoryPresenter(View.ArmorView, items.InventoryArmors, name, attentionSource));
        Nest(
            new InventoryCharacterSkinCategoryPresenter(
                View.SkinsView,
                items.CharacterSkinsModelProvider,
                name,
                attentionSource
            )
        );
        Nest(
            new InventoryOffensiveCategoryPresenter(
                View.OffensivesView,
                items.OffensiveModelProvider,
                name,
                attentionSource
            )
        );
        Nest(
            new InventorySupportCategoryPresenter(View.SupportsView, items.SupportModelProvider, name, attentionSource)
        );
    }
}
