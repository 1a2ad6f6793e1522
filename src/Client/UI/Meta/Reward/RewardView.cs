/*
 * Lays out the full-screen reward display: a violet backdrop, glow and rays, a title, the grid of
 * rewards and a continue button. The view makes no decisions. A presenter sets the title, fills
 * RewardCollectionView and listens for the confirm event.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRewardView : IView
{
    event Action? ConfirmButtonClickedEvent;

    IRewardCollectionView<IRewardCollectionItemView> RewardCollectionView { get; }
    RewardContentIconsFactory RewardContentIconsFactory { get; }

    void SetRegularTitleText(string text);
}

public sealed class RewardView : View, IRewardView
{
    private readonly Label title = Kit.Display().Sized(92);

    public RewardView()
    {
        // Created ahead of the layout because the collection view takes it as an argument. It is
        // then placed as a sibling after the popping group, which keeps it out of that group's
        // pop-in.
        var bubbles = Kit.Group().Fill();
        this.Fill()
            .With(
                Kit.Backdrop(Palette.Violet).FadesIn(),
                Kit.Group(
                        Kit.Glow(Palette.Violet.WithAlpha(0.5f), 1100).CenterAt(Anchor.Center),
                        Kit.Rays(Palette.Text.WithAlpha(0.16f), 1300).CenterAt(Anchor.Center),
                        title.Size(1700, 110).CenterAt(Anchor.Center, y: 400),
                        new RewardCollectionView(bubbles)
                            .Size(1920 - 2 * Space.Edge, 620)
                            .CenterAt(Anchor.Center)
                            .As(out var grid),
                        Kit.MainButton("Common/Continue", () => ConfirmButtonClickedEvent?.Invoke())
                            .Size(420, 96)
                            .CenterAt(Anchor.Center, y: -410)
                    )
                    .Fill()
                    .PopsIn(),
                bubbles
            );
        // The grid is captured while the layout is built, so the property can be assigned no
        // earlier than this.
        RewardCollectionView = grid;
    }

    public event Action? ConfirmButtonClickedEvent;

    public IRewardCollectionView<IRewardCollectionItemView> RewardCollectionView { get; }
    public RewardContentIconsFactory RewardContentIconsFactory { get; } = new();

    public void SetRegularTitleText(string text) => title.Text = text;
}
