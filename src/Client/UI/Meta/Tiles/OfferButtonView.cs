/*
 * Draws the offers tile, whose picture can be swapped by sprite name and whose discount tag is
 * visible only while it has text. The presenter sets the discount through the interface before it
 * shows the view.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferButtonView : ILobbyTileButtonView
{
    string IconSpriteName { get; set; }
    string DiscountLabelText { get; set; }
}

public sealed class OfferButtonView : LobbyTileButtonView, IOfferButtonView
{
    private readonly Label discount;

    public OfferButtonView()
        : base("Lobby/Button_Offers", "tile_offers") =>
        Face.Add(Kit.Tag(Palette.Red, Kit.Heading().As(out discount)).Hidden());

    public string IconSpriteName
    {
        get => Icon.Name;
        set => Icon.Name = value;
    }

    public string DiscountLabelText
    {
        get => discount.Text;
        set
        {
            discount.Text = value;
            // The parent is the red tag round the label, so the background goes with the text:
            // "40%" shows it, an empty text hides it.
            discount.Parent!.SetActive(value.Length > 0);
        }
    }
}

/// <summary>Shows the tile with a sample discount. The lobby does not use it.</summary>
public sealed class OfferButtonPresenter : BasePresenter<IOfferButtonView>
{
    public OfferButtonPresenter(IOfferButtonView view)
        : base(view)
    {
        view.DiscountLabelText = "40%";
        ShowView();
    }
}
