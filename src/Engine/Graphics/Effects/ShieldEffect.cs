using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>Makes a renderer with the <see cref="Look.Shield"/> look appear, vanish and ripple.</summary>
public sealed class ShieldEffect(Renderer surface) : Component, IUpdatable
{
    private const float AppearingTime = 0.35f;
    private const float RippleTime = 0.45f;
    private const float RippleMetresPerScale = 6;

    private float presence = 1;
    private float rippleAge = RippleTime;
    private Vector3 hitPoint;
    private float hitScale;

    public bool IsOn { get; private set; } = true;

    public void SetMaterial(Material material) => surface.SharedMaterial = material;

    public void Switch(bool isOn, bool animated)
    {
        IsOn = isOn;
        // An animated start always grows from nothing, also on a shield that came from its pool switched on.
        presence = isOn != animated ? 1 : 0;
        Show();
    }

    public void Hit(Vector3 point, float scale) => (hitPoint, hitScale, rippleAge) = (point, scale, 0);

    public void Update()
    {
        presence = Maths.MoveTowards(presence, IsOn ? 1 : 0, Time.Delta / AppearingTime);
        rippleAge += Time.Delta;
        Show();
    }

    private void Show()
    {
        var spread = Maths.Clamp01(rippleAge / RippleTime);
        surface.Enabled = presence > 0;
        surface.Material.Lerp = 1 - presence;
        surface.Material.Ripple = new(hitPoint, spread * hitScale * RippleMetresPerScale, 1 - spread);
    }
}
