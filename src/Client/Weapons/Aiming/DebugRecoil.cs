/*
 * Builds a panel of labelled sliders, each of which writes one member of the shared Values object.
 * Values is created by its initialiser before the constructor's body runs, and the sliders change
 * that same object in place, so whoever holds it sees each change.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Weapons;

/// <summary>A developer's sliders for a set of recoil values. No weapon reads them.</summary>
public sealed class DebugRecoil : Element
{
    public DebugRecoil()
        : base(nameof(DebugRecoil)) =>
        this.With(
            Kit.Panel(
                Setting("Time", 1, value => Values.Duration = value),
                Setting("Up, least", 10, value => Values.CameraUpAmountMin = value),
                Setting("Up, most", 10, value => Values.CameraUpAmountMax = value),
                Setting("Right", 10, value => Values.CameraRightAmount = value),
                Setting("Return speed", 30, value => Values.ReturnSpeed = value),
                Setting("Shake amount", 2, value => Values.ShakeAmount = value),
                Setting("Shake time", 1, value => Values.ShakeDuration = value)
            )
        );

    public WeaponRecoilInfo Values { get; } = new();

    private static Element Setting(string name, float max, Action<float> write)
    {
        var (label, slider) = (Kit.Label(), Kit.Slider(0, max));
        label.Text = name;
        // The link runs one way: a value changes when its slider reports a change, and setting
        // Values from code does not move the slider.
        slider.ValueChanged += write;
        return Kit.Row(label, slider);
    }
}
