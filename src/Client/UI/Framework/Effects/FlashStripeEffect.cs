using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>A stripe of light that sweeps across the element's rectangle, rests, and sweeps again.</summary>
public sealed class FlashStripeEffect : Element, IUpdatable
{
    private bool isOnPause;
    private bool playOnce;
    private float timer;

    public FlashStripeEffect()
    {
        Image = Add(new Image(World.Current.Module<SharedStripe>().Sprite).Fill());
        StartSweep();
    }

    public Image Image { get; }
    public float FlashTime { get; set; } = 0.6f;
    public float PauseTime { get; set; } = 3;

    /// <summary>The texture's offset at the start of a sweep. A falling offset moves the stripe to the right.</summary>
    public float MinOffset { get; init; } = 0.7f;
    public float MaxOffset { get; init; } = -0.7f;

    /// <summary>From now on the effect switches itself off after each sweep.</summary>
    public void PlayOnce()
    {
        playOnce = true;
        SetActive(true);
    }

    /// <summary>Switching on starts a sweep, even if the effect was on already.</summary>
    public new void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (isActive)
            StartSweep();
    }

    public void Update()
    {
        timer += Time.Delta;
        if (isOnPause)
        {
            if (timer > PauseTime)
                StartSweep();
            return;
        }

        Image.TextureOffset = new(Maths.Lerp(MinOffset, MaxOffset, FlashTime > 0 ? timer / FlashTime : 1), 0);
        if (timer <= FlashTime)
            return;
        if (playOnce)
            SetActive(false);
        (Image.Enabled, isOnPause, timer) = (false, true, 0);
    }

    private static Texture PaintStripe()
    {
        var texture = new Texture(64, 1, "Flash stripe");
        for (var x = 0; x < texture.Width; x++)
            texture.SetPixel(
                x,
                0,
                Pixel.Premultiply(new(1, 1, 1, Maths.SmoothStep(0.55f, 0, MathF.Abs(x - 31.5f) / 10)))
            );
        return texture;
    }

    private void StartSweep() =>
        (Image.TextureOffset, Image.Enabled, isOnPause, timer) = (new(MinOffset, 0), true, false, 0);

    private sealed class SharedStripe
    {
        public Sprite Sprite { get; } = new TextureSprite("flash_stripe", new(64, 1), PaintStripe);
    }
}
