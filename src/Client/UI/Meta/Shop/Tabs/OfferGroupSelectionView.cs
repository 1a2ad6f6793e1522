/*
 * Holds the tabs in a row and makes each one 300 wide on demand. All tabs share a single toggle
 * group.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferGroupSelectionView : ICollectionView<IOfferGroupSelectionButtonView>;

/// <summary>The row of tabs.</summary>
public sealed class OfferGroupSelectionView
    : PooledCollectionView<OfferGroupSelectionButtonView>,
        IOfferGroupSelectionView
{
    /// <summary>
    /// The group is made here and passed on, since the factory given to the base constructor needs
    /// it before any field of this object could be used.
    /// </summary>
    public OfferGroupSelectionView()
        : this(new ToggleGroup()) { }

    private OfferGroupSelectionView(ToggleGroup toggleGroup)
        : base(() => new OfferGroupSelectionButtonView(toggleGroup).Wide(300)) => this.AsRow().Across(Align.Stretch);

    IReadOnlyList<IOfferGroupSelectionButtonView> ICollectionView<IOfferGroupSelectionButtonView>.Views => Views;

    IOfferGroupSelectionButtonView ICollectionView<IOfferGroupSelectionButtonView>.Add() => Add();
}
