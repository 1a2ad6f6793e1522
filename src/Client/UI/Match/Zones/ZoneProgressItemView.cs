using System.Numerics;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IZoneProgressItemView : IView
{
    string ZoneNameLabelText { get; set; }
    bool IsAllyTeamZoneOwner { get; set; }

    void InstantUpdateZoneCaptureProgress(float progress);
    void AnimatedUpdateZoneCaptureProgress(float progress);
    void AnimateZoneCaptured();
}

/// <summary>A zone's letter on a badge that fills with the colour of the side which is taking it.</summary>
public abstract class ZoneProgressItemView : View, IZoneProgressItemView, IUpdatable
{
    private const float FillSeconds = 1;
    private const float ZoneCapturedBorderScaleMin = 1;
    private const float ZoneCapturedBorderScaleMax = 1.6f;
    private const float ZoneCapturedBorderEffectDuration = 0.5f;
    private const int Flashes = 3;

    private readonly Image progressBarForeground;
    private readonly Image zoneCapturedBorder;
    private readonly Label zoneNameLabel;
    private Sequence? zoneCapturedAnimation;
    private float fillFrom;
    private float fillTo;
    private float fillElapsed;

    /// <param name="shape">The name of a sprite; with "_rim" after it, that of its outline.</param>
    protected ZoneProgressItemView(string shape) =>
        this.Size(68)
            .With(
                Kit.Picture(shape).Tinted(Palette.Well.WithAlpha(0.8f)).Fill(),
                Kit.Dial(Color.White, shape).Fill().As(out progressBarForeground),
                Kit.Picture(shape + "_rim").Tinted(Palette.Text).Fill(),
                Kit.Picture(shape + "_rim").Named("Flash").Fill().As(out zoneCapturedBorder),
                Kit.Heading().Shadowed().Fill(0, 0, 3, 0).As(out zoneNameLabel)
            );

    public string ZoneNameLabelText
    {
        get => zoneNameLabel.Text;
        set => zoneNameLabel.Text = value;
    }

    public bool IsAllyTeamZoneOwner
    {
        get;
        set => progressBarForeground.Color = CommonColorsSettings.Shipped.TeamColors.GetColor(field = value);
    }

    public float ShownProgress => progressBarForeground.FillAmount;

    public void InstantUpdateZoneCaptureProgress(float progress) =>
        progressBarForeground.FillAmount = fillFrom = fillTo = progress;

    public void AnimatedUpdateZoneCaptureProgress(float progress) =>
        (fillFrom, fillTo, fillElapsed) = (ShownProgress, progress, 0);

    public void AnimateZoneCaptured()
    {
        zoneCapturedAnimation?.Kill();
        (zoneCapturedBorder.LocalScale, zoneCapturedBorder.Color) = (
            new Vector3(ZoneCapturedBorderScaleMin),
            progressBarForeground.Color
        );
        zoneCapturedBorder.SetActive(true);
        zoneCapturedAnimation = Tweens
            .Sequence()
            .Append(zoneCapturedBorder.TweenScale(ZoneCapturedBorderScaleMax, ZoneCapturedBorderEffectDuration))
            .Join(zoneCapturedBorder.TweenAlpha(0, ZoneCapturedBorderEffectDuration))
            .WithLoops(Flashes)
            .OnComplete(() => zoneCapturedBorder.SetActive(false))
            .OwnedBy(zoneCapturedBorder);
    }

    public void Update()
    {
        fillElapsed = MathF.Min(fillElapsed + Time.Delta, FillSeconds);
        progressBarForeground.FillAmount = float.Lerp(fillFrom, fillTo, fillElapsed / FillSeconds);
    }

    public override void Show()
    {
        base.Show();
        zoneCapturedBorder.SetActive(false);
    }

    public override void Hide()
    {
        base.Hide();
        zoneCapturedAnimation?.Kill(complete: true);
    }
}
