/*
 * Show enables the graphic and plays a pop-in that is built once and reused; Cancel pauses it and
 * runs a fade that ends in FinishHiding. The auto-cancelling subclass adds a stay to the same
 * sequence and calls Cancel at its end.
 */
using System.Numerics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Pops one graphic in, and fades it out when cancelled.</summary>
public class UICancellableNotification : Component
{
    private Sequence? showSequence;
    /// <summary>
    /// Stays true during the fade, so a Show made then is ignored until FinishHiding has run.
    /// </summary>
    private bool isShown;
    private bool isFadingOut;

    public UICancellableNotification(Graphic graphicObject)
    {
        GraphicObject = graphicObject;
        graphicObject.Enabled = false;
    }

    public float AppearTime { get; set; } = 0.2f;
    public float HideTime { get; set; } = 2;
    public float InactiveScale { get; init; } = 0.3f;

    protected Graphic GraphicObject { get; }

    public void Show()
    {
        if (isShown)
            return;
        isShown = true;
        GraphicObject.Enabled = true;
        (showSequence ??= InitSequence()).Restart();
    }

    public void Cancel()
    {
        if (!isShown)
        {
            // Cancelling what isn't shown still calls OnHidden, so overrides must bear being
            // called without a showing.
            FinishHiding();
        }
        else if (!isFadingOut)
        {
            isFadingOut = true;
            // Stops the pop-in from raising the alpha while the fade lowers it.
            showSequence?.Pause();
            FadeTo(0, HideTime).OnComplete(FinishHiding);
        }
    }

    protected virtual void OnHidden() { }

    protected virtual Sequence InitSequence()
    {
        GraphicObject.Alpha = 0;
        GraphicObject.LocalScale = new Vector3(InactiveScale);
        return Tweens
            .Sequence()
            .Append(FadeTo(1, AppearTime))
            .Join(GraphicObject.TweenScale(1, AppearTime).WithEase(Ease.OutBack))
            .Reusable()
            .Paused()
            .OwnedBy(GraphicObject);
    }

    /// <summary>Builds the pop-in anew from the present timings. One that was running is over.</summary>
    protected void RebuildSequence()
    {
        showSequence?.Kill();
        showSequence = InitSequence();
        // A killed pop-in no longer counts as shown, so Show can start again. A fade in progress
        // keeps the flag until it finishes.
        isShown = isFadingOut;
    }

    private ValueTween<float> FadeTo(float alpha, float seconds) =>
        Tweens
            .To(() => GraphicObject.Alpha, value => GraphicObject.Alpha = value, alpha, seconds)
            .OwnedBy(GraphicObject);

    private void FinishHiding()
    {
        isShown = isFadingOut = false;
        GraphicObject.Enabled = false;
        OnHidden();
    }
}

/// <summary>Pops one graphic in, lets it stay, and fades it out by itself.</summary>
public class UIAutoCancellableNotification(Graphic graphicObject) : UICancellableNotification(graphicObject)
{
    public float StayTime { get; set; } = 1;

    public void SetTimings(float appearTime, float stayTime, float disappearTime)
    {
        (AppearTime, StayTime, HideTime) = (appearTime, stayTime, disappearTime);
        // The appear and stay times are fixed when the sequence is built, so new values need a new
        // one.
        RebuildSequence();
    }

    /// <summary>
    /// With the default times it appears for 0.2 seconds, stays for 1 and fades for 2.
    /// </summary>
    protected override Sequence InitSequence() => base.InitSequence().AppendInterval(StayTime).OnComplete(Cancel);
}
