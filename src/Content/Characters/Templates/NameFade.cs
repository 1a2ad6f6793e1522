using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Templates;

/// <summary>Names keep their size on screen, so those of a distant group would run into each other. Their bars say enough.</summary>
internal sealed class NameFade(WorldText label) : Component, ILateUpdatable
{
    private const float ReadWithin = 11;
    private const float GoneBeyond = 14;

    public void LateUpdate()
    {
        if (Camera.Active is { } camera)
            label.Color = label.Color.WithAlpha(
                1 - Maths.InverseLerp(ReadWithin, GoneBeyond, Vector3.Distance(camera.Object.Position, Object.Position))
            );
    }
}
