/*
 * Makes copies of an image once, in OnStart, and places them again in every LateUpdate. The base
 * class owns the copies and passes on colour and visibility, while a subclass gives their number
 * and works out each one's position, rotation and scale from the mark. Sprite, size and pivot are
 * taken only when a copy is made.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Keeps copies of the mark that it is on, which follow that mark's place, colour and visibility.</summary>
public abstract class CrosshairSymmetry : ElementComponent, ILateUpdatable
{
    /// <summary>
    /// Empty until OnStart, so an earlier LateUpdate has nothing to place.
    /// </summary>
    private Image[] reflections = [];

    /// <summary>
    /// The component must sit on an Image, or the cast throws.
    /// </summary>
    protected Image SelfImage => (Image)Element;
    protected abstract int CopyCount { get; }

    public void LateUpdate()
    {
        for (var i = 0; i < reflections.Length; i++)
        {
            Place(reflections[i], i);
            (reflections[i].Color, reflections[i].Enabled) = (SelfImage.Color, SelfImage.Enabled);
        }
    }

    protected abstract void Place(Image copy, int index);

    protected override void OnStart() => reflections = [.. Enumerable.Range(0, CopyCount).Select(_ => Copy())];

    /// <summary>
    /// The copies hang from the mark's parent and not from the mark, so they are destroyed here by
    /// hand.
    /// </summary>
    protected override void OnDestroyed() => Array.ForEach(reflections, static copy => copy.Destroy());

    private Image Copy()
    {
        var copy = new Image(SelfImage.Sprite) { PreserveAspect = SelfImage.PreserveAspect }
            .Size(SelfImage.Width, SelfImage.Height)
            .CenterAt(Anchor.Center);
        copy.Pivot = SelfImage.Pivot;
        // Takes the mark's own place among its siblings. Without a parent the copy is not added
        // anywhere.
        SelfImage.Parent?.AddChild(copy).SiblingIndex = SelfImage.SiblingIndex;
        return copy;
    }
}

public sealed class CrosshairMirrorSymmetry : CrosshairSymmetry
{
    /// <summary>True mirrors left and right, false up and down.</summary>
    public bool ReflectY { get; init; } = true;

    protected override int CopyCount => 1;

    // A turned mark's mirror image is turned the other way.
    protected override void Place(Image copy, int index)
    {
        var mirror = ReflectY ? new Vector2(-1, 1) : new Vector2(1, -1);
        // With ReflectY, a mark at (30, 10) has its copy at (-30, 10); without it, at (30, -10).
        copy.AnchoredPosition = SelfImage.AnchoredPosition * mirror;
        copy.LocalRotation = SelfImage.LocalRotation.Inverse();
        // The negative scale flips the picture itself, not just its position.
        copy.LocalScale = SelfImage.LocalScale * new Vector3(mirror, 1);
    }
}

public sealed class CrosshairRadialSymmetry : CrosshairSymmetry
{
    public const float IncrementalAngle = 90;

    public int RevolutionCount { get; init; } = 3;

    protected override int CopyCount => RevolutionCount;

    protected override void Place(Image copy, int index)
    {
        // Index 0 is the mark's first neighbour, not the mark itself: three copies turn by 90, 180
        // and 270 degrees and complete a four-way cross.
        var turn = Rotations.AngleAxis(IncrementalAngle * (index + 1), Vectors.Forward);
        copy.AnchoredPosition = Vector2.Transform(SelfImage.AnchoredPosition, turn);
        copy.LocalRotation = turn * SelfImage.LocalRotation;
        copy.LocalScale = SelfImage.LocalScale;
    }
}
