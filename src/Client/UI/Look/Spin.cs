/*
 * Sets the angle from the clock instead of adding steps, so frame rate causes no drift.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>Keeps its element turning clockwise.</summary>
public sealed class Spin(float degreesPerSecond) : ElementComponent, IUpdatable
{
    public void Update() => Element.Angle = -(Time.Now * degreesPerSecond % 360);
}
