/*
 * Draws the rank-up pop-up: a league badge with title and description, the scrolling list of
 * rewards below them, and the buttons. Clicks leave as events, and the presenter sets the texts
 * and asks for the flash and the scroll position. The view itself turns a league number into its
 * picture and its localized name.
 */
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRankUpView : IView
{
    event Action? CloseButtonClicked;
    event Action? OkButtonClicked;

    IRankUpContentCollectionView RankUpContentCollectionView { get; }
    string DescriptionLabel { set; }

    void SetHelpTitle(int value);
    void SetRankUpTitle(int value);
    void FlashMainIcon();
    void ScrollUp();
}

public sealed class RankUpView : View, IRankUpView
{
    /// <summary>
    /// Shared by the glow, the rays and the card, so that the three stay centred on one point when
    /// the badge is moved.
    /// </summary>
    private const float BadgeY = 340;

    private readonly PvPLeagueIconsFactory leagueIconsFactory = new();
    private readonly Image leagueImage = Kit.Picture();
    private readonly FlashStripeEffect stripe = Kit.Shine(Slant.Card).Hidden();
    private readonly Label title = Kit.Display().Sized(84);
    private readonly Label description = Kit.Heading().Sized(30).Tinted(Palette.Muted);
    private readonly ScrollView list;

    public RankUpView()
    {
        // The bubbles lie over everything, where the list's mask does not cut them.
        var bubbles = Kit.Group().Fill();
        // The bubble layer must exist first, since each cell puts its bubble there when it is
        // created.
        var items = new RankUpContentCollectionView(bubbles);
        list = Kit.Scroll(ScrollDirection.Vertical, items);
        // A list too short to scroll rests in the middle of its room.
        items.Pivot = Anchor.Center;
        (RankUpContentCollectionView, stripe.FlashTime) = (items, 0.3f);
        // Heights are measured from the centre, upwards positive. The title covers 185 to 85, the
        // description 75 to 35 and the list 20 to -380, so a taller element soon meets its
        // neighbour. The bubble layer is the last child so that it lies on top.
        this.Fill()
            .With(
                Kit.Backdrop().FadesIn(),
                Kit.Group(
                        Kit.Glow(Palette.Blue.WithAlpha(0.5f), 900).CenterAt(Anchor.Center, y: BadgeY),
                        Kit.Rays(Palette.Blue.WithAlpha(0.35f), 900).CenterAt(Anchor.Center, y: BadgeY),
                        new Card(Palette.Blue)
                            .Size(300, 270)
                            .CenterAt(Anchor.Center, y: BadgeY)
                            .With(leagueImage.Fill(Space.L), stripe),
                        title.Size(1500, 100).CenterAt(Anchor.Center, y: 135),
                        description.Size(1200, 40).CenterAt(Anchor.Center, y: 55),
                        list.Size(1740, 400).CenterAt(Anchor.Center, y: -180),
                        Kit.MainButton("Common/Ok", () => OkButtonClicked?.Invoke())
                            .Wide(360)
                            .CenterAt(Anchor.Center, y: -450)
                    )
                    .Fill()
                    .PopsIn(),
                Kit.CloseButton(() => CloseButtonClicked?.Invoke())
                    .At(Anchor.TopRight, -Space.Edge, -Space.Edge)
                    .FadesIn(),
                bubbles
            );
    }

    public event Action? CloseButtonClicked;
    public event Action? OkButtonClicked;

    public IRankUpContentCollectionView RankUpContentCollectionView { get; }

    public string DescriptionLabel
    {
        set => description.Text = value;
    }

    /// <summary>
    /// Sets the badge along with the title, which is why the rank-up title is built on this method
    /// too.
    /// </summary>
    public void SetHelpTitle(int value) =>
        (leagueImage.Sprite, title.Text) = (
            leagueIconsFactory.GetSprite(value),
            LocKeys.GetLocKeyForPvPLeagueLevel(value).Localized()
        );

    public void SetRankUpTitle(int value)
    {
        // Must come first: it leaves the plain league name in the title, and the next line puts
        // that name into the rank-up phrase. In the other order the plain name would replace the
        // phrase.
        SetHelpTitle(value);
        title.Text = LocKeys.PopUpKeys.RewardTitleRankUp.Localized(title.Text);
    }

    public void FlashMainIcon() => stripe.PlayOnce();

    public void ScrollUp()
    {
        // The layout is brought up to date first, so that the offset applies to the list with its
        // newly added items.
        RebuildLayout();
        list.Offset = 0;
    }
}
