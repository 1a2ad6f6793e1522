/*
 * Gives the gadget presenters their views behind interfaces, with the centre panel narrowed to the
 * members that gadgets need. The page and its centre panel hold separate icon factories.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public interface IGadgetsVIew : IItemFamilyView
{
    IGadgetsCenterView GadgetsCenterView { get; }
    GadgetIconsFactory GadgetIconsFactory { get; }
}

public sealed class GadgetsView() : ItemFamilyView<GadgetsCenterView>("Inventory/Category_Gadgets"), IGadgetsVIew
{
    public IGadgetsCenterView GadgetsCenterView => CenterView;
    public GadgetIconsFactory GadgetIconsFactory { get; } = new();
}

public interface IGadgetsCenterView : IUpgradableCenterView
{
    IInventoryItemDetailsView GadgetDetailsView { get; }

    void SetGadget(GadgetName name);
}

public sealed class GadgetsCenterView : UpgradableCenterView, IGadgetsCenterView
{
    private readonly GadgetIconsFactory icons = new();

    public IInventoryItemDetailsView GadgetDetailsView => DetailsView;

    /// <summary>
    /// Takes a name and not a sprite, so the icon lookup stays in the view and the presenter needs
    /// no factory for it.
    /// </summary>
    public void SetGadget(GadgetName name) => PreviewImage.Sprite = icons.GetSprite(name);
}
