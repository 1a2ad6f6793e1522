/*
 * Draws an object's mesh parts at a given place without moving or copying the object itself. Each
 * part gets its own matrix: scale, then rotation, then translation.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using WorldVisuals = Tarnvale.Engine.Graphics.Rendering.Visuals;

namespace Tarnvale.Client.Match.Visuals;

public static class SceneObjectExtension
{
    /// <summary>
    /// Reused, so that drawing does not need a new list each time; calls must therefore not
    /// overlap.
    /// </summary>
    private static readonly List<MeshRenderer> Parts = [];

    /// <summary>Draws a likeness of an object's meshes. Call it from <see cref="WorldVisuals.Drawing"/>.</summary>
    public static void Render(this SceneObject model, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        model.FindAllInChildren(into: Parts);
        // Two passes over the same list: skinned parts first, then the others.
        foreach (var skinned in (ReadOnlySpan<bool>)[true, false])
        foreach (var part in Parts)
            if (part is SkinnedMeshRenderer == skinned)
                WorldVisuals.Current.DrawNow(
                    part,
                    Matrix4x4.CreateScale((scale ?? Vector3.One) * part.Object.WorldScale)
                        * Matrix4x4.CreateFromQuaternion(rotation * part.Object.Rotation)
                        * Matrix4x4.CreateTranslation(position + part.Object.Position - model.Position)
                );
        // Emptied so that the static list does not keep the renderers alive.
        Parts.Clear();
    }
}
