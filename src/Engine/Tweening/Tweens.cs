/*
 * Wraps a getter, a setter and an end value in a ValueTween; each overload of To adds the
 * functions that blend and add its type. Between and the node extensions build on To, and the
 * extensions also make the node the owner, so that Kill can find their tweens by it. The start is
 * read when the tween first plays, not when it is made, unless From has set it.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tweening;

/// <summary>Makes tweens. Those of a scene object are owned by it.</summary>
public static class Tweens
{
    public static Sequence Sequence() => new();

    public static Sequence After(float seconds, Action callback) =>
        Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>Kills every playing tween that the object owns.</summary>
    public static void Kill(SceneObject owner) => World.Current.Module<TweenRunner>().Kill(owner);

    /// <summary>Reports values between two given ones.</summary>
    public static ValueTween<float> Between(float from, float to, float seconds, Action<float> write) =>
        To(() => from, write, to, seconds);

    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float seconds) =>
        new(read, write, end, seconds, float.Lerp, static (a, b) => a + b);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(read, write, end, seconds, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(read, write, end, seconds, Vector3.Lerp, Vector3.Add);

    /// <summary>
    /// Slerp takes the shorter way round, so an end 270 degrees away is reached by turning 90
    /// degrees back. With Relative the end becomes start * end, which applies the offset about the
    /// object's own turned axes.
    /// </summary>
    public static ValueTween<Quaternion> To(
        Func<Quaternion> read,
        Action<Quaternion> write,
        Quaternion end,
        float seconds
    ) => new(read, write, end, seconds, Quaternion.Slerp, Quaternion.Multiply);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(read, write, end, seconds, Color.Lerp, static (a, b) => Color.From(a.ToVector() + b.ToVector()));

    public static ValueTween<Vector3> TweenScale(this SceneObject node, Vector3 end, float seconds) =>
        To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).OwnedBy(node);

    public static ValueTween<Vector3> TweenScale(this SceneObject node, float end, float seconds) =>
        node.TweenScale(new Vector3(end), seconds);

    public static ValueTween<Quaternion> TweenLocalRotation(this SceneObject node, Quaternion end, float seconds) =>
        To(() => node.LocalRotation, value => node.LocalRotation = value, end, seconds).OwnedBy(node);

    /// <summary>Moves on a Catmull-Rom curve from where the object then is through the given world points.</summary>
    public static ValueTween<float> TweenPath(this SceneObject node, IReadOnlyList<Vector3> points, float seconds)
    {
        // Built by the first write, so the curve starts where the node is then. Later writes must
        // reuse it, because by then the node's position is a point on the curve. Calling From
        // writes at once and so fixes the curve early.
        CatmullRomPath? path = null;
        return Between(0, 1, seconds, t => node.Position = (path ??= new([node.Position, .. points])).At(t))
            .OwnedBy(node);
    }
}
