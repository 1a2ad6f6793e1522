using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Keeps a tile's picture on the equipped item, and lights its badge while something new waits behind it.</summary>
public abstract class InventoryCategoryPresenter<TName> : BasePresenter<IInventoryCategoryView>
    where TName : struct, Enum
{
    protected InventoryCategoryPresenter(
        IInventoryCategoryView view,
        CharacterItems<TName> family,
        IconFactory<TName> icons,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        Listen(family.EquippedUpdated.Prepend(family.Equipped), name => view.Icon = icons.GetSprite(name));
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, badge, attentionSource));
        ShowView();
    }
}
