/*
 * Carries what the overview page needs, built by a factory from the service provider, and groups
 * separately the factories for the screens behind its tiles.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// Includes the factory of this same context, which InventoryPresenter passes to the left side for
/// its class selector. The family factories are not here but reach the presenter through the
/// screen.
/// </summary>
public sealed record InventoryScreenContext(
    ShopScreenContextFactory ShopScreenContextFactory,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    IScreensController ScreensController,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    Main Model,
    CharacterCreator CharacterCreator
) : IInventoryPageContext;

public sealed class InventoryScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<InventoryScreenContext>(services)
{
    public InventoryScreenContext Create() => Build();
}

/// <summary>Where the overview's six tiles lead.</summary>
public sealed record ItemFamilyScreenFactories(
    CharacterSkinsScreenContextFactory Skins,
    WeaponsScreenContextFactory Weapons,
    GadgetsScreenContextFactory Gadgets,
    ArmorsScreenContextFactory Armors,
    OffensiveScreenContextFactory Offensives,
    SupportScreenContextFactory Supports
);
