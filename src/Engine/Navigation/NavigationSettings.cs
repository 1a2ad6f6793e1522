using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Navigation;

/// <summary>The walker that a surface is baked for.</summary>
public sealed record NavigationSettings
{
    /// <summary>The layers that are walked on and walked around.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Keep it above half a cell (0.25 m), or thin walls can fall between cells.</summary>
    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    /// <summary>The highest step, which is also the most that a flight of stairs may rise in half a metre.</summary>
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit { get; init; } = 50;
}
