using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferGroupCollectionView : ICollectionView<IOfferGroupView>
{
    /// <summary>Brings the start of a group's section to the left edge, if it has one.</summary>
    void TryScrollTo(OfferGroup offerGroup);
    void Reposition();
}

/// <summary>The shelf: sections side by side in a list that scrolls sideways. It needs a size.</summary>
public sealed class OfferGroupCollectionView : PooledCollectionView<OfferGroupView>, IOfferGroupCollectionView
{
    private const float Margin = Space.Edge + Space.L;

    private readonly ScrollView scrollList;

    public OfferGroupCollectionView()
        : base(() => new OfferGroupView())
    {
        scrollList = Add(Kit.ScrollRow().Fill());
        ContentContainerRect = scrollList.Content.Gap(2 * Margin).Pad(new(Margin, 0));
    }

    IReadOnlyList<IOfferGroupView> ICollectionView<IOfferGroupView>.Views => Views;

    IOfferGroupView ICollectionView<IOfferGroupView>.Add() => Add();

    public void TryScrollTo(OfferGroup offerGroup)
    {
        if (Views.FirstOrDefault(view => view.OfferGroup == offerGroup) is not { } section)
            return;

        Reposition();
        scrollList.StopMovement();
        scrollList.Offset = section.LocalPosition.X + section.Rect.X - ContentContainerRect.Rect.X - Margin;
    }

    public void Reposition() => ContentContainerRect.RebuildLayout();
}
