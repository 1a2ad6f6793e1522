/*
 * Plays a there-and-back scale pulse on one image and keeps the running tween, so that pulses do
 * not pile up.
 */
using System.Numerics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>An icon that pulses once when its stat changes.</summary>
public sealed class AnimatedCharacterStatIcon : Element
{
    private Tween? updateIconAnimation;

    public AnimatedCharacterStatIcon(Image icon) => CharacterStatIconImage = Add(icon.Fill());

    public Image CharacterStatIconImage { get; }
    public Vector3 CharacterStatIconTargetScale { get; init; } = new(0.7f, 0.7f, 1);
    public float UpdateDuration { get; init; } = 1;

    /// <summary>
    /// A call during a pulse is ignored, so rapid changes do not restart it. Two back-and-forth
    /// loops return the icon to its starting scale.
    /// </summary>
    public void StartAnimation()
    {
        if (updateIconAnimation is not { IsPlaying: true })
            updateIconAnimation = CharacterStatIconImage
                .TweenScale(CharacterStatIconTargetScale, UpdateDuration)
                .WithLoops(2, LoopStyle.BackAndForth);
    }

    public void StopAnimation() => updateIconAnimation?.Kill(complete: true);
}
