/*
 * Shows one list of an offer's contents as an optional caption with item rows.
 * PooledCollectionView supplies the rows, building them with the delegate passed to it, and also
 * provides the Clear that the interface asks for.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferCategoryItemView : IView
{
    bool HasHeader { set; }
    void SetHeader(string text);
    IOfferContentCollectionItemView AddItem();
    void Clear();
}

public sealed class OfferCategoryItemView : PooledCollectionView<OfferContentCollectionItemView>, IOfferCategoryItemView
{
    private readonly Label headerLabel = Kit.Caption().Left();

    public OfferCategoryItemView()
        : base(() => new OfferContentCollectionItemView()) => this.AsColumn(headerLabel).Gap(Space.S);

    public bool HasHeader
    {
        // Hides the label itself, so a list without a title needs no SetHeader call.
        set => headerLabel.SetActive(value);
    }

    public void SetHeader(string text) => headerLabel.Text = text;

    public IOfferContentCollectionItemView AddItem() => Add();
}
