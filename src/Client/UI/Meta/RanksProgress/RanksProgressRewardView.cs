/*
 * Draws one reward card of the rating ladder, with its stalk, value, rating band and optional
 * league badge. The card only displays: the presenter writes its contents, chooses one of two
 * layouts and one of two state methods, and hears of clicks through events. Cards are pooled and
 * used for other check points later, so the state methods set each part that differs between
 * states, and the league badge is hidden by the ladder view before reuse.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRanksProgressRewardView : IView
{
    event Action? CardClicked;
    event Action? LeagueInfoButtonClicked;

    string IconName { set; }
    string RankText { set; }
    string ValueIconName { set; }
    string Value { set; }
    int League { set; }
    IAttentionMarkerView AttentionMarkerView { get; }

    void SetValueIconActive(bool isActive);
    void SetCheckpointLayout();
    void SetRankLayout();
    /// <summary>
    /// False stands for a reward that is still locked, not for one that is ready; that one has
    /// SetReadyToCompleteState.
    /// </summary>
    void SetCompletedState(bool isCompleted);
    void SetReadyToCompleteState();
}

/// <summary>A reward on a stalk that reaches down to the scale. The first of a league has the league's badge over it.</summary>
public sealed class RanksProgressRewardView : View, IRanksProgressRewardView
{
    private static readonly RankUpRewardViewSettings Settings = new();

    private readonly ShopIconsFactory shopIconsFactory = new();
    private readonly PvPLeagueIconsFactory leagueIconsFactory = new();
    private readonly Card card = Kit.Card();
    private readonly Image stalk = Kit.Block(Palette.Line);
    private readonly Image icon = Kit.Picture();
    private readonly Image valueIcon = Kit.Icon(null, 36);
    private readonly Label valueText = Kit.Heading().Sized(30).Wrapped();
    private readonly Label rankText = Kit.Heading();
    private readonly Image checkMark = Kit.Icon("circle", 84)
        .Tinted(Palette.Green)
        .Shadowed()
        .With(Kit.Picture("check").Fill(Space.M));
    private readonly Image infoMark = Kit.Icon("info", 28).Tinted(Palette.Text.WithAlpha(0.45f));
    private readonly Image leagueIcon = Kit.Picture();
    private readonly Label leagueName = Kit.Heading().Sized(28);
    private readonly Button cardButton;
    private readonly Button leagueInfoButton;
    /// <summary>
    /// Built once for each card and only restarted or rewound after that, which is why it is made
    /// reusable and paused.
    /// </summary>
    private readonly Tween pulsation;

    public RanksProgressRewardView()
    {
        card.With(
            icon.Fill(32, 28, 20, 140),
            checkMark.CenterAt(Anchor.Center, Space.XS, 52),
            infoMark.At(Anchor.TopRight, -Space.XS, -Space.M),
            Kit.Row(valueIcon, valueText.Tall(64)).Gap(Space.S).DockBottom(64, new(Space.M, 0, Space.L, 72)),
            card.Band(Palette.Night.WithAlpha(0.6f))
                .DockBottom(62, new(0, 0, 0, 7))
                .AsRow(Kit.Icon("rating", 36), rankText)
                .Gap(Space.S)
        );
        AttentionMarkerView = card.Add(new AttentionMarkerView());
        // The lambda reads the event at the moment of the click, so a presenter may subscribe long
        // after the card was built, and a click with no subscriber does nothing.
        cardButton = Kit.Clickable(card, card.Back, () => CardClicked?.Invoke()).Fill();
        leagueInfoButton = Kit.Clickable(
            Kit.Group(
                leagueIcon.Fill(0, 0, 0, 36),
                leagueName.DockBottom(36),
                Kit.Icon("info", 32).At(Anchor.TopRight, -Space.L, -Space.S)
            ),
            leagueIcon,
            () => LeagueInfoButtonClicked?.Invoke()
        );
        // The stalk is 62 tall and centred 31 below the bottom edge, so it starts at the edge and
        // ends 62 under it. It is a sibling of the button, as the badge is, so neither swells with
        // the pulsation.
        this.Wide(250)
            .With(
                stalk.Size(4, 62).CenterAt(Anchor.Bottom, y: -31),
                cardButton,
                leagueInfoButton.Size(280, 190).CenterAt(Anchor.Top, Space.M, 115)
            );
        // Grows the button to 1.1 of its size in 0.8 seconds and shrinks it back, without end,
        // until StopPulsation is called.
        pulsation = cardButton
            .TweenScale(1.1f, 0.8f)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Endless, LoopStyle.BackAndForth)
            .Reusable()
            .Paused();
    }

    public event Action? CardClicked;
    public event Action? LeagueInfoButtonClicked;

    public IAttentionMarkerView AttentionMarkerView { get; }

    public string IconName
    {
        set => icon.Sprite = shopIconsFactory.GetSprite(value);
    }

    public string ValueIconName
    {
        set => valueIcon.Sprite = shopIconsFactory.GetSprite(value);
    }

    public string RankText
    {
        // The button's name carries the rating too, so the card for 300 is named CheckPoint_300.
        set => (rankText.Text, cardButton.Name) = (value, $"CheckPoint_{value}");
    }

    public string Value
    {
        set => valueText.Text = value;
    }

    /// <summary>
    /// Also switches the badge on, so it should be set just for a check point that opens a league.
    /// HideLeague is the way back.
    /// </summary>
    public int League
    {
        set
        {
            leagueIcon.Sprite = leagueIconsFactory.GetSprite(value);
            leagueName.Key = LocKeys.GetLocKeyForPvPLeagueLevel(value);
            leagueInfoButton.Named($"League_{value}").SetActive(true);
        }
    }

    /// <summary>The card may have stood at another check point before.</summary>
    public void HideLeague() => leagueInfoButton.SetActive(false);

    public void SetValueIconActive(bool isActive) => valueIcon.SetActive(isActive);

    /// <summary>
    /// Sets the height of the whole view. The button fills the view and so follows, while the stalk
    /// hangs from the bottom edge and keeps its length.
    /// </summary>
    public void SetCheckpointLayout() =>
        (Height, rankText.FontSize) = (Settings.CheckPointCardHeight, Settings.CheckPointRankTextSize);

    public void SetRankLayout() => (Height, rankText.FontSize) = (Settings.RankCardHeight, Settings.RankTextSize);

    /// <summary>
    /// Covers both states in which there is nothing to collect: raised colour and check mark when
    /// collected, blue without the mark when locked. The info mark shows in both.
    /// </summary>
    public void SetCompletedState(bool isCompleted)
    {
        Dress(isCompleted ? Palette.Raised : Palette.Blue, isCompleted);
        infoMark.SetActive(true);
        StopPulsation();
    }

    public void SetReadyToCompleteState()
    {
        Dress(Palette.Amber, isCompleted: false);
        infoMark.SetActive(false);
        StartPulsation();
    }

    /// <summary>
    /// The pulsation has no end of its own, so a ready card that is hidden has to stop it here.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        StopPulsation();
    }

    private void StartPulsation() => pulsation.Restart();

    /// <summary>
    /// Rewound and not merely paused, so that the card does not stay at a size between 1 and 1.1.
    /// </summary>
    private void StopPulsation() => pulsation.Rewind();

    /// <summary>
    /// Sets both sides of each choice, because the same card can go from completed back to normal
    /// when it is used again.
    /// </summary>
    private void Dress(Color color, bool isCompleted)
    {
        card.SetColor(color);
        // Four tenths of the way to white, to set the stalk off from its card: a channel of 0.5
        // becomes 0.7.
        stalk.Color = Color.Lerp(color, Color.White, 0.4f);
        checkMark.SetActive(isCompleted);
        icon.Alpha = isCompleted ? 0.35f : 1;
        valueText.Color = isCompleted ? Settings.CompletedValueTextColor : Settings.NormalValueTextColor;
        rankText.Color = isCompleted ? Settings.CompletedRankTextColor : Settings.NormalRankTextColor;
    }
}
