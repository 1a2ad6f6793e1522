using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects;

/// <summary>Turns its object about its own upright axis.</summary>
public sealed class Spinner(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() =>
        Object.LocalRotation = Rotations.Euler(0, Maths.Repeat(degreesPerSecond * Time.Now, 360), 0);
}
