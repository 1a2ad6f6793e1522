/*
 * Shows one number for a set time and then reports that it is done. The owner calls Setup, may
 * recolour the label, and then calls Show, whose routine hides the hint, waits, reveals it and
 * raises ShowFinished.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Common;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Hints;

/// <summary>One pooled number over a character.</summary>
public sealed class DamageHint(WorldText messageLabel, Billboard billboard) : Component
{
    private DamageHintSettings settings = null!;
    private Vector3 initialScale;
    private Routine? showRoutine;

    public event Action<DamageHint>? ShowFinished;

    public WorldText MessageLabel => messageLabel;

    public void Setup(
        string text,
        DamageHintSettings settings,
        DamageProps damageProps,
        MainCameraManager cameraManager
    )
    {
        this.settings = settings;
        messageLabel.Text = text;
        billboard.Setup(cameraManager);
        // With an initial scale of 1, an extra factor of 1.5 and an up-scale of 1.2, an extra hint
        // stands at 1.5 while hidden and 1.8 while shown.
        Object.LocalScale = initialScale =
            settings.InitScale * (damageProps.HasFlag(DamageProps.Extra) ? settings.ExtraHintScaleFactor : 1);
    }

    /// <param name="delay">In real seconds, for which the hint stays unseen.</param>
    public void Show(float delay)
    {
        // Stopping the earlier run keeps it from hiding the hint or raising ShowFinished in the
        // middle of the new one.
        showRoutine?.Stop();
        showRoutine = StartRoutine(ShowAfter(delay));
    }

    private IEnumerable<Wait> ShowAfter(float delay)
    {
        SetShown(false);
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        SetShown(true);
        yield return Wait.Seconds(settings.ShowingTime);
        SetShown(false);
        ShowFinished?.Invoke(this);
    }

    private void SetShown(bool isShown)
    {
        // Only alpha changes, so the colour set before Show survives.
        messageLabel.Color = messageLabel.Color.WithAlpha(isShown ? 1 : 0);
        Object.LocalScale = initialScale * (isShown ? settings.UpScaleMultiplier : 1);
    }
}
