/*
 * Draws the league tile: a glow and a large icon, the league's name, the rating with its progress
 * bar, a claim tag and a stripe of light. The bumps are sequences built paused in the constructor
 * and replayed by Restart, while a change of league gets a new sequence, since the picture it
 * swaps in differs. The view decides nothing about ratings: LeagueButtonPresenter sets the texts,
 * the bar and the switches for tag and stripe, and calls the animations.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ILeagueButtonView : ILobbyTileButtonView
{
    string LeagueNameText { get; set; }
    string IconSpriteName { get; set; }
    string ProgressValueLabelText { get; set; }
    Sprite? Icon { get; set; }
    PvPLeagueIconsFactory PvPLeagueIconsFactory { get; }

    void SetProgressValue(float normalValue);
    void SetClaimLabelActive(bool state);
    void BumpAnimateAll();
    void BumpAnimateClaim();
    void StartLeagueChangeAnimation(int nextLeague);
    void SetFlashAnimationState(bool state);
    void BumpAnimateCounter();
}

public sealed class LeagueButtonView : LobbyTileButtonView, ILeagueButtonView
{
    private const float BumpScale = 1.3f;
    private const float BumpHalfTime = 0.3f;
    private const float PauseTime = 7;
    private const float FlashTime = 0.4f;
    /// <summary>
    /// One round of the claim loop takes 0.3 + 0.3 + 6.8 = 7.4 seconds, the same as FlashTime plus
    /// PauseTime. Change them together if the tag and the stripe are to keep one rhythm.
    /// </summary>
    private const float ClaimPauseTime = 6.8f;
    private const float SwapHalfTime = 0.15f;

    private readonly Label counter = Kit.Heading().Sized(46);
    private readonly UIProgressBarWithTip progressBar = new UIProgressBarWithTip(Palette.Gold).Tall(16);
    private readonly Plate claimLabel = Kit.Tag(Palette.Green, Kit.Heading("PvPLeagues/Claim"));
    private readonly FlashStripeEffect stripe = Kit.Shine(Slant.Card);
    private readonly Image glow = Kit.Glow(Color.Hex(0x7DB8FF, 0.55f), 190);
    private readonly Sequence claimLoop;
    private readonly Sequence counterBump;
    private readonly Sequence iconBump;
    private Sequence? leagueChange;

    public LeagueButtonView()
        : base("", icon: null)
    {
        this.Tall(184);
        LeanLikeCard();
        Face.Parent!.Name = "League";
        Face.Gap(Space.M).Pad(new(Space.M, Space.S, 32, Space.M));
        Face.Add(glow.CenterAt(Anchor.Left, 88, 4)).SetAsFirstSibling();
        Icon.Size(144);
        Label.Sized(32).Tinted(Palette.Muted);
        Lines.With(Kit.Row(Kit.Icon("rating", 44), counter).Along(Align.Start).Gap(Space.S), progressBar);
        Face.With(stripe, claimLabel.CenterAt(Anchor.Bottom, 72, 8));
        (stripe.FlashTime, stripe.PauseTime) = (FlashTime, PauseTime);

        iconBump = GenerateBumpSequecne(Icon);
        counterBump = GenerateBumpSequecne(counter);
        claimLoop = GenerateBumpSequecne(claimLabel).AppendInterval(ClaimPauseTime).WithLoops(Tween.Endless);
    }

    public string LeagueNameText
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public string IconSpriteName
    {
        get => Icon.Name;
        set => Icon.Name = value;
    }
    public string ProgressValueLabelText
    {
        get => counter.Text;
        set => counter.Text = value;
    }

    /// <summary>
    /// Implemented explicitly because Icon on the class itself is the picture element; through the
    /// interface the same name stands for the sprite inside it.
    /// </summary>
    Sprite? ILeagueButtonView.Icon
    {
        get => Icon.Sprite;
        set => Icon.Sprite = value;
    }

    public PvPLeagueIconsFactory PvPLeagueIconsFactory { get; } = new();

    public void SetProgressValue(float normalValue) => progressBar.Progress = normalValue;

    public void SetClaimLabelActive(bool state) => claimLabel.SetActive(state);

    public void SetFlashAnimationState(bool state) => stripe.SetActive(state);

    public void BumpAnimateCounter() => counterBump.Restart();

    /// <summary>
    /// The counter bumps along with the tag, and the tag goes on bumping by itself from here, as
    /// its loop has no end.
    /// </summary>
    public void BumpAnimateClaim()
    {
        counterBump.Restart();
        claimLoop.Restart();
    }

    public void BumpAnimateAll()
    {
        iconBump.Restart();
        BumpAnimateClaim();
    }

    /// <summary>
    /// The old icon and glow fade out in 0.15 seconds, the sprite is swapped while they are
    /// invisible, and the new one fades in while growing to 1.3 by 0.3 seconds. It holds that size
    /// until 0.6 and is back to normal at 0.9.
    /// </summary>
    public void StartLeagueChangeAnimation(int nextLeague)
    {
        var picture = PvPLeagueIconsFactory.GetSprite(nextLeague);
        // A sequence still running would pull at the same opacity and scale.
        leagueChange?.Kill();
        leagueChange = Tweens
            .Sequence()
            .Insert(0, Icon.TweenOpacity(0, SwapHalfTime))
            .Insert(0, glow.TweenOpacity(0, SwapHalfTime))
            .InsertCallback(SwapHalfTime, () => Icon.Sprite = picture)
            .Insert(SwapHalfTime, Icon.TweenOpacity(1, SwapHalfTime))
            .Insert(SwapHalfTime, glow.TweenOpacity(1, SwapHalfTime))
            .Insert(SwapHalfTime, Icon.TweenScale(BumpScale, SwapHalfTime))
            .Insert(2 * BumpHalfTime, Icon.TweenScale(1, BumpHalfTime))
            .OwnedBy(this);
        claimLoop.Restart();
    }

    /// <summary>
    /// Grows the element to 1.3 and back within 0.6 seconds. It has to start paused, or the tile
    /// would bump as soon as it is built, and be reusable, as one sequence serves many restarts.
    /// </summary>
    private Sequence GenerateBumpSequecne(Element target) =>
        Tweens
            .Sequence()
            .Append(target.TweenScale(BumpScale, BumpHalfTime).WithEase(Ease.OutBack))
            .Append(target.TweenScale(1, BumpHalfTime))
            .Reusable()
            .Paused()
            .OwnedBy(this);
}
