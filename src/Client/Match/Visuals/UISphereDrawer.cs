using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>Shows the reach of a blast.</summary>
/// <param name="renderer">A sphere of diameter 1.</param>
public sealed class UISphereDrawer(Renderer renderer) : Component
{
    public void SetRadius(float rad) => Object.LocalScale = new Vector3(2 * rad);

    public void Draw(Vector3 position) => (Object.Position, renderer.Enabled) = (position, true);

    public void Hide() => renderer.Enabled = false;

    protected override void OnCreated() => Hide();
}
