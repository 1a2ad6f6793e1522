using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A drop shadow that can take its look from a shared preset.</summary>
public sealed class AdvancedShadow(ShadowPreset? shadowPreset = null) : Shadow
{
    public override void Modify(GraphicMesh mesh) =>
        Underlay(mesh, shadowPreset?.EffectColor ?? EffectColor, shadowPreset?.EffectDistance ?? EffectDistance);
}

public sealed record ShadowPreset
{
    public Color EffectColor { get; init; } = Color.Black.WithAlpha(0.5f);
    public Vector2 EffectDistance { get; init; } = new(1, -1);
}
