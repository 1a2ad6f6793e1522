using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeCardView : View
{
    private const float PictureY = 110;

    private readonly Card card = Kit.Card();
    private readonly AdvancedToggle toggle;
    private readonly Image glow;
    private readonly Image icon;
    private readonly Image lockIcon;
    private readonly Label title;
    private readonly Label description;
    private readonly Label lockReason;
    private Tween? scaling;
    private float lockedIconAlpha;
    private bool lastValue;

    public BattleModeCardView()
    {
        toggle = this.Size(480, 640).Add(Kit.Choice(card).Fill());
        card.With(
            Kit.Glow(Color.White, 460).CenterAt(Anchor.Center, Space.S, PictureY).As(out glow),
            Kit.Icon(null, 320).CenterAt(Anchor.Center, Space.S, PictureY).As(out icon),
            Kit.Icon(null, 120).CenterAt(Anchor.Center, Space.S, PictureY + 30).As(out lockIcon),
            Kit.Label().Wrapped().Shadowed().Size(380, 76).CenterAt(Anchor.Center, y: PictureY - 80).As(out lockReason),
            Kit.Title().Sized(46).Shadowed().DockBottom(64, new(28, 0, 40, 156)).As(out title),
            Kit.Body()
                .Tinted(Palette.Text.WithAlpha(0.8f))
                .Top()
                .DockBottom(112, new(28, 0, 52, 32))
                .As(out description)
        );
        AttentionMarkerView = card.Add(new AttentionMarkerView().CenterAt(Anchor.TopRight, Space.M, -Space.XS));
        toggle.ValueChanged += ToggleValueChangedHandler;
    }

    public event Action<bool>? SelectionChanged;

    public IAttentionMarkerView AttentionMarkerView { get; }

    public void SetToggleGroup(ToggleGroup group) => toggle.Group = group;

    public void SetIcon(Sprite picture) => icon.Sprite = picture;

    public void SetTitleLabelText(string text) => title.Text = text;

    public void SetDescriptionLabelText(string text) => description.Text = text;

    public void SetColors(Color topFrame, Color topBoard, Color bottom)
    {
        card.Border.Effect.Gradient = new(bottom, topFrame);
        card.Back.Effect.Gradient = new(bottom, topBoard);
        (card.Stripe.Color, glow.Color) = (topFrame, topFrame.WithAlpha(0.45f));
    }

    public void SetLockParams(Sprite lockSprite, float lockOpacity, float lockedIconOpacity) =>
        (lockIcon.Sprite, lockIcon.Alpha, lockedIconAlpha) = (lockSprite, lockOpacity, lockedIconOpacity);

    public void SetLocked(bool isLocked, string reason)
    {
        lockIcon.SetActive(isLocked);
        lockReason.SetActive(isLocked);
        lockReason.Text = reason;
        icon.Alpha = isLocked ? lockedIconAlpha : 1;
        toggle.Interactable = !isLocked;
    }

    public void SetSelected(bool isSelected)
    {
        toggle.SetIsOnSilently(lastValue = isSelected);
        AnimateSelectionChange(isSelected);
    }

    public void AnimateSelectionChange(bool newValue)
    {
        scaling?.Kill();
        scaling = newValue ? this.TweenScale(1.05f, 0.3f).WithEase(Ease.InOutBack) : this.TweenScale(1, 0.2f);
    }

    private void ToggleValueChangedHandler(bool newValue)
    {
        if (newValue == lastValue)
            return;
        AnimateSelectionChange(lastValue = newValue);
        SelectionChanged?.Invoke(newValue);
    }
}
