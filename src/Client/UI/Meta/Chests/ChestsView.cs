/*
 * Draws the chest pop-up and animates each reward out of the chest. One item card and one details
 * panel serve for all rewards: the presenter calls HideRewardItem to put both back in the chest,
 * fills them, then calls ShowRewardItem to play the sequence. That order matters, because
 * ShowRewardItem animates from wherever the pieces stand and resets nothing itself. Clicks leave
 * as two events, one from a button that fills the screen and one from the button that opens
 * everything.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IChestsView : IView
{
    event Action? OpenClickedEvent;
    event Action? OpenAllClickedEvent;

    IRewardCollectionItemView RewardItemView { get; }
    IRewardItemInfoView RewardItemInfoView { get; }
    RewardContentIconsFactory RewardContentIconsFactory { get; }
    Sprite ChestIcon { set; }
    string CountLabelText { set; }
    string OpenAllLabelText { set; }

    void ShowRewardItem();
    void HideRewardItem();
    void SetCountLabelActive(bool isActive);
    void HideHint();
}

/// <summary>A click anywhere squeezes the chest; a card rises out of it and moves aside for its details.</summary>
public sealed class ChestsView : View, IChestsView
{
    private const float AlphaMin = 0.2f;
    /// <summary>
    /// The share of its height the chest loses when squeezed: 1 - 0.7 leaves 0.3, so 480 units
    /// shrink to 144 and spring back.
    /// </summary>
    private const float ChestIconRelativeScale = 0.7f;
    private const float ChestAnimationTime = 0.1f;
    private const float RewardItemUpwardAnimationTime = 0.3f;
    private const float RewardItemSideAnimationTime = 0.2f;
    private const float ChestSize = 480;

    /// <summary>
    /// Both pieces start here, at the middle of the chest.
    /// </summary>
    private static readonly Vector2 ClosedPosition = new(0, -200);
    private static readonly Vector2 RaisedPosition = new(0, 270);
    /// <summary>
    /// Applied in opposite directions to the item and its details. From (0, 270) they end at (-270,
    /// 270) and (270, 270); with widths of 380 and 600 that leaves 50 units between them.
    /// </summary>
    private static readonly Vector2 SideMove = new(270, 0);

    private readonly Image chestIcon = Kit.Icon(null, ChestSize);
    private readonly Label hintLabel = Kit.Title("PopUPs/Chest_Hint");
    private readonly Label countLabel = Kit.Heading().Sized(56);
    private readonly SlantButton openAllButton;
    private readonly Element count;
    private readonly Element item;
    private readonly Element info;
    /// <summary>
    /// The running animation, kept so that the next reward can stop it halfway.
    /// </summary>
    private Sequence? showSequence;

    public ChestsView()
    {
        // Created first because the item view needs it, yet added last below, so that information
        // bubbles lie over everything else.
        var bubbles = Kit.Group().Fill();
        var (itemView, infoView) = (new RewardCollectionItemView(bubbles), new RewardItemInfoView());
        (RewardItemView, RewardItemInfoView) = (itemView, infoView);
        item = itemView.Size(380, 440).CenterAt(Anchor.Center).Hidden();
        info = infoView.Wide(600).CenterAt(Anchor.Center).Hidden();
        // Lets clicks on the details fall through to the button behind, so that they still take
        // out the next reward.
        info.BlocksHits = false;
        count = Kit.Icon("circle", 96).Tinted(Palette.Red).Shadowed().With(countLabel.Fill(Space.S));
        openAllButton = Kit.Button(LocKeys.PopUpKeys.OpenAll, () => OpenAllClickedEvent?.Invoke());
        // It is squeezed towards its base.
        chestIcon.CenterAt(Anchor.Center, y: ClosedPosition.Y - ChestSize / 2).Pivot = Anchor.Bottom;
        // Later children lie over earlier ones: the button that fills the screen comes before the
        // item card and the open-all button, which can therefore take their own clicks.
        this.Fill()
            .With(
                Kit.Backdrop(Palette.Violet).FadesIn(),
                new Button().Fill().Named("OpenChest").OnClick(() => OpenClickedEvent?.Invoke()),
                Kit.Group(
                        Kit.Glow(Palette.Violet.WithAlpha(0.5f), 1000).CenterAt(Anchor.Center, y: ClosedPosition.Y),
                        Kit.Rays(Palette.Text.WithAlpha(0.16f), 1200).CenterAt(Anchor.Center, y: ClosedPosition.Y),
                        chestIcon,
                        count.CenterAt(Anchor.Center, 270, ClosedPosition.Y - 150),
                        hintLabel.Size(1400, 80).CenterAt(Anchor.Center, y: 200),
                        info,
                        item
                    )
                    .Fill()
                    .PopsIn(),
                openAllButton.At(Anchor.BottomRight, -Space.Edge, Space.Edge).FadesIn(),
                bubbles
            );
    }

    public event Action? OpenClickedEvent;
    public event Action? OpenAllClickedEvent;

    public IRewardCollectionItemView RewardItemView { get; }
    public IRewardItemInfoView RewardItemInfoView { get; }
    public RewardContentIconsFactory RewardContentIconsFactory { get; } = new();

    public Sprite ChestIcon
    {
        set => chestIcon.Sprite = value;
    }

    public string CountLabelText
    {
        set => countLabel.Text = value;
    }

    public string OpenAllLabelText
    {
        set => openAllButton.Label.Text = value;
    }

    public void SetCountLabelActive(bool isActive) => count.SetActive(isActive);

    public void HideHint() => hintLabel.SetActive(false);

    public void HideRewardItem()
    {
        // A sequence left running would go on moving the pieces after the reset below.
        showSequence?.Kill();
        // Killing the sequence during the squeeze can leave the chest flattened, so its scale is
        // restored too.
        chestIcon.LocalScale = Vector3.One;
        // Scaled to zero the pieces cannot be seen, though they stay active; the low opacity is
        // where their fades begin.
        foreach (var piece in new[] { item, info })
            (piece.AnchoredPosition, piece.LocalScale, piece.Opacity) = (ClosedPosition, Vector3.Zero, AlphaMin);
    }

    public void ShowRewardItem()
    {
        showSequence?.Kill();
        // Append starts a step after the previous one and Join runs beside it. The squeeze takes
        // 0.1 s each way, the rise 0.3, the pause 0.3 and the move aside 0.2, one second in all.
        // The details rise with the item but keep their opacity of 0.2 until the move aside, so
        // that the card is read first.
        showSequence = Tweens
            .Sequence()
            .Append(
                Linear(chestIcon.TweenScale(new Vector3(1, 1 - ChestIconRelativeScale, 1), ChestAnimationTime))
                    .WithLoops(2, LoopStyle.BackAndForth)
            )
            .Append(Linear(item.TweenAnchoredPosition(RaisedPosition, RewardItemUpwardAnimationTime)))
            .Join(Linear(info.TweenAnchoredPosition(RaisedPosition, RewardItemUpwardAnimationTime)))
            .Join(Linear(item.TweenScale(1, RewardItemUpwardAnimationTime)))
            .Join(Linear(info.TweenScale(1, RewardItemUpwardAnimationTime)))
            .Join(Linear(item.TweenOpacity(1, RewardItemUpwardAnimationTime)))
            .AppendInterval(RewardItemUpwardAnimationTime)
            .Append(Linear(item.TweenAnchoredPosition(RaisedPosition - SideMove, RewardItemSideAnimationTime)))
            .Join(Linear(info.TweenAnchoredPosition(RaisedPosition + SideMove, RewardItemSideAnimationTime)))
            .Join(Linear(info.TweenOpacity(1, RewardItemSideAnimationTime)))
            .OwnedBy(this);
    }

    /// <summary>
    /// Each tween of the sequence goes through here, so that all of them run at constant speed.
    /// </summary>
    private static Tween Linear(Tween tween) => tween.WithEase(Ease.Linear);
}
