using System.Numerics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tests.Physics;

/// <summary>Level geometry for tests, placed in the current world.</summary>
internal static class Level
{
    public static SceneObject Root => World.Current.Module<Holder>().Root;

    public static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider
    {
        var holder = Root.AddChild("Collider");
        holder.Position = position;
        holder.Layer = layer;
        return holder.Add(collider);
    }

    public static BoxCollider Block(Vector3 min, Vector3 max, int layer = 0) =>
        Place(new BoxCollider { Size = max - min }, (min + max) / 2, layer);

    /// <summary>A hundred metres square, with its top at height 0.</summary>
    public static BoxCollider Floor() => Block(new(-50, -1, -50), new(50, 0, 50));

    /// <summary>A wedge that rises towards +z from the middle of its foot.</summary>
    public static ConvexCollider Ramp(Vector3 foot, float width, float length, float height) =>
        Place(
            new ConvexCollider(
                from x in new[] { -width / 2, width / 2 }
                from corner in new Vector3[] { new(x, 0, 0), new(x, 0, length), new(x, height, length) }
                select corner
            ),
            foot
        );

    private sealed class Holder
    {
        public SceneObject Root { get; } = SceneObject.Spawn("Level");
    }
}
