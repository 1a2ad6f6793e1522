/*
 * Draws a reward card that shows a key count with a progress bar, a claim tag or a claimed mark.
 * SetKeys stores and shows the numbers, and SetClaim decides which of these parts are visible and
 * whether the inviting animation loops. BumpAvailableKeys builds on the numbers last given to
 * SetKeys, so that call has to come first. The three tweens are built once in the constructor,
 * paused, and then restarted when needed.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IKeyTrackRewardView : IView
{
    event Action? Clicked;
    string IconName { set; }
    IAttentionMarkerView AttentionMarkerView { get; }
    void SetKeys(int have, int need);
    void SetClaim(bool canClaim, bool hasClaimed);

    /// <summary>Points out that keys are lacking.</summary>
    void HighlightRedKeys();
}

/// <summary>A reward that a number of keys opens: waiting for them, ready, or taken.</summary>
public abstract class KeyTrackRewardView : View, IKeyTrackRewardView
{
    private readonly ShopIconsFactory iconsFactory = new();
    private readonly Card card;
    private readonly Image icon;
    private readonly Image keyImage;
    private readonly Label keysAvailable;
    private readonly Label keysRequired;
    private readonly Element keysRoot;
    private readonly Slider progressBar;
    private readonly Plate claimLabel;
    private readonly Label hasClaimedLabel;
    private readonly Image checkMark;
    private readonly FlashStripeEffect flashEffect;
    private readonly Sequence highlight;
    private readonly Tween redKeys;
    private readonly Tween bump;
    /// <summary>
    /// Kept from the last SetKeys, so that BumpAvailableKeys can pass it on unchanged.
    /// </summary>
    private int need = 1;

    /// <param name="redScale">How much the key count swells while it is red.</param>
    protected KeyTrackRewardView(string keyIcon, Color color, Insets iconInsets, float redScale)
    {
        card = new Card(color).With(
            Kit.Picture().Fill(iconInsets).As(out icon),
            Kit.Icon("check", 96).Tinted(Palette.Green).Shadowed().CenterAt(Anchor.Center, y: 30).As(out checkMark),
            Kit.Row(
                    Kit.Icon(keyIcon, 48).As(out keyImage),
                    Kit.Heading().As(out keysAvailable),
                    Kit.Heading().Plain("/").As(out var slashImage),
                    Kit.Heading().As(out keysRequired)
                )
                .Gap(Space.XS)
                .CenterAt(Anchor.Bottom, y: 72)
                .As(out keysRoot),
            Kit.Bar(Palette.Blue, height: 14)
                .DockBottom(14, new Insets(Space.L, 0, Space.XL, Space.L))
                .As(out progressBar),
            Kit.Tag(Palette.Green, Kit.Heading("Quests/Reward_Claim"))
                .CenterAt(Anchor.Bottom, y: 56)
                .As(out claimLabel),
            Kit.Heading("Quests/Reward_Claimed")
                .Tinted(Palette.Muted)
                .CenterAt(Anchor.Bottom, y: 56)
                .As(out hasClaimedLabel),
            Kit.Shine(Slant.Card).As(out flashEffect)
        );
        this.With(
            Kit.Clickable(card.Fill(), card.Back, () => Clicked?.Invoke()).Fill(),
            new AttentionMarkerView().As(out var marker)
        );
        AttentionMarkerView = marker;
        (flashEffect.PauseTime, flashEffect.FlashTime) = (10, 0.5f);

        // One round takes 2.5 s: a squash to 0.9 of the height in 0.1 s, an elastic return in 0.4
        // s, then 2 s with the shine on. It repeats until SetClaim rewinds it.
        highlight = Tweens
            .Sequence()
            .Append(icon.TweenScale(new Vector3(1, 0.9f, 1), 0.1f))
            .Append(icon.TweenScale(1, 0.4f).WithEase(Ease.OutElastic))
            .AppendCallback(() => flashEffect.SetActive(true))
            .AppendInterval(2)
            .AppendCallback(() => flashEffect.SetActive(false))
            .WithLoops(Tween.Endless)
            .Paused()
            .OwnedBy(this);
        // Gathered after the tree is built, because the As(out ...) calls above assign these
        // graphics. The slash is needed only here, so it has no field.
        Graphic[] count = [keyImage, keysAvailable, slashImage, keysRequired];
        // Redness runs to 1 and back, and the even number of loops ends it at 0, with the normal
        // colour and scale. With a redScale of 1.1, a redness of 0.5 gives a scale of 1.05.
        redKeys = Tweens
            .Between(
                0,
                1,
                0.3f,
                redness =>
                {
                    keysRoot.LocalScale = new Vector3(float.Lerp(1, redScale, redness));
                    foreach (var graphic in count)
                        graphic.Color = Color.Lerp(Palette.Text, Palette.Red, redness);
                }
            )
            .WithLoops(4, LoopStyle.BackAndForth)
            .Reusable()
            .Paused()
            .OwnedBy(this);
        // Scales only the available count, while the red flash scales the root around it, so both
        // can run at once without overwriting each other.
        bump = Tweens
            .Between(1.2f, 1, 0.3f, scale => keysAvailable.LocalScale = new Vector3(scale))
            .WithEase(Ease.OutQuint)
            .Reusable()
            .Paused()
            .OwnedBy(this);
    }

    public event Action? Clicked;

    public IAttentionMarkerView AttentionMarkerView { get; }
    public string IconName
    {
        set => icon.Sprite = iconsFactory.GetSprite(value);
    }

    /// <summary>The number of keys that is shown.</summary>
    public int ProgressValue { get; private set; }

    protected Card Card => card;
    protected Vector3 KeyPosition => keyImage.Position;

    public void SetKeys(int have, int need)
    {
        (ProgressValue, this.need) = (have, need);
        (keysAvailable.Text, keysRequired.Text) = ($"{have}", $"{need}");
        // The share of the needed keys: 5 of 20 fills a quarter of the bar.
        progressBar.Value = Maths.InverseLerp(0, need, have);
    }

    public void SetClaim(bool canClaim, bool hasClaimed)
    {
        // Keys and bar show only while the reward is still locked. Each part is set either way on
        // every call, as the same card can go from claimed back to locked when a new presenter
        // takes it over.
        keysRoot.SetActive(!canClaim && !hasClaimed);
        // ActiveSelf is the root's own flag, so the bar is set correctly even while the whole card
        // is hidden, as it is on the presenter's first update.
        progressBar.SetActive(keysRoot.ActiveSelf);
        claimLabel.SetActive(canClaim);
        card.Selection.SetActive(canClaim);
        hasClaimedLabel.SetActive(hasClaimed);
        checkMark.SetActive(hasClaimed);
        icon.Opacity = hasClaimed ? 0.35f : 1;
        // The sequence may have been stopped within its 2 s of shine, and then its own callback
        // would not turn the stripe off.
        flashEffect.SetActive(false);
        if (canClaim)
            highlight.Restart();
        else
            highlight.Rewind();
    }

    public void HighlightRedKeys() => redKeys.Restart();

    public void BumpAvailableKeys(int addedKeys)
    {
        // Goes through SetKeys so that text, bar and ProgressValue stay together: 5 of 20 with 3
        // added becomes 8 of 20. The claim state is left alone until the next SetClaim.
        SetKeys(ProgressValue + addedKeys, need);
        bump.Restart();
    }
}
