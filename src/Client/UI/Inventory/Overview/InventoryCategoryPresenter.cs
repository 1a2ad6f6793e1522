using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Keeps a tile's picture on the equipped item, and lights its badge while something new waits behind it.</summary>
public abstract class InventoryCategoryPresenter<TName> : BasePresenter<IInventoryCategoryView>
    where TName : struct, Enum
{
    /// <param name="equipped">Begins with the item that is equipped now.</param>
    protected InventoryCategoryPresenter(
        IInventoryCategoryView view,
        Observable<TName> equipped,
        IconFactory<TName> icons,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        Listen(equipped, name => view.Icon = icons.GetSprite(name));
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, badge, attentionSource));
        ShowView();
    }
}
