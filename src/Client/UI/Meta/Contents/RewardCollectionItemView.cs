/*
 * Draws one reward as a clickable card with a picture, a band for its amount or name, and a colour
 * by grade. The view only displays what it is given and raises Clicked; a presenter decides the
 * contents and opens the bubble.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRewardCollectionItemView : IView
{
    event Action? Clicked;

    IAdditionalInfoView AdditionalInfoView { get; }
    Grade Grade { set; }

    void SetIcon(Sprite picture);
    void SetCardIconActive(bool isActive);
    void SetInfoLabelText(string text);
}

/// <summary>One granted content on a card of its grade. It needs a size.</summary>
public sealed class RewardCollectionItemView : View, IRewardCollectionItemView
{
    private readonly Card card = Kit.Card();
    private readonly Image icon = Kit.Picture();
    private readonly Image cardIcon = Kit.Icon("card", 44);
    private readonly Label infoLabel = Kit.Heading().Sized(40);

    /// <param name="bubbles">Where its information bubble goes: something above it that no mask cuts.</param>
    public RewardCollectionItemView(Element bubbles)
    {
        // The inset of 84 under the picture keeps it clear of the band, which is 64 high.
        card.With(
            icon.Fill(Space.L, Space.L, Space.L, 84),
            card.Band(Palette.Night.WithAlpha(0.6f))
                .DockBottom(64, new(0, 0, 0, 7))
                .AsRow(cardIcon, infoLabel)
                .Gap(Space.S)
                .Pad(new(Space.M, 0))
        );
        Add(Kit.Clickable(card, card.Back, () => Clicked?.Invoke()).Fill().Named("RewardItem"));
        // The bubble is a child of the given element and not of the card, so scaling or fading the
        // card leaves it alone. It starts hidden.
        AdditionalInfoView = bubbles.Add(new AdditionalInfoView().Hidden());
    }

    public event Action? Clicked;

    public IAdditionalInfoView AdditionalInfoView { get; }

    public Grade Grade
    {
        set
        {
            card.SetGrade(value);
            // Halfway between the grade's colour and white, so that the icon stands out on the
            // dark band yet still tells the grade.
            cardIcon.Color = Color.Lerp(Palette.Of(value), Color.White, 0.5f);
        }
    }

    public void SetIcon(Sprite picture) => icon.Sprite = picture;

    public void SetCardIconActive(bool isActive) => cardIcon.SetActive(isActive);

    public void SetInfoLabelText(string text) => infoLabel.Text = text;
}
