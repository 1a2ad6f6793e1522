/*
 * Shows five labelled sliders in a dialog and reports each move as a value paired with the
 * option's name. Option builds a slider with its caption and wires its event, while Initialize
 * sets the starting values without reporting them. Consumers tell the options apart by name alone.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Views;

public interface IDebugSensitivityOptionsView : IView
{
    event Action<(int Value, string Name)>? OptionChanged;
    void Initialize(int sensitivity, int rotationSpeed, int rotationSharpness, int lerpAdd, int speedMin);
}

public sealed class DebugSensitivityOptionsView : View, IDebugSensitivityOptionsView
{
    private readonly SensitivitySlider[] sliders;

    public DebugSensitivityOptionsView(Action close)
    {
        // Initialize pairs its arguments with this array by position, so the order here must match
        // its parameters. The numbers are the upper ends of ranges that start at 0.
        sliders =
        [
            Option("Sensitivity", 100),
            Option("RotationSpeed", 400),
            Option("RotationSharpness", 100),
            Option("LerpAdd", 10),
            Option("SpeedMin", 2000),
        ];
        this.Fill()
            .With(
                Kit.Dialog([
                        Kit.Title().Plain("Camera tuning"),
                        .. sliders.Select(entry => Kit.Column(entry.Text, entry.Slider).Gap(Space.XS)),
                    ])
                    .WithClose(close)
            );
    }

    public event Action<(int Value, string Name)>? OptionChanged;

    public void Initialize(int sensitivity, int rotationSpeed, int rotationSharpness, int lerpAdd, int speedMin)
    {
        foreach (var (entry, value) in sliders.Zip([sensitivity, rotationSpeed, rotationSharpness, lerpAdd, speedMin]))
        {
            // Setting the value silently raises no event, so the caption has to be written here as
            // well.
            entry.Describe(value);
            entry.Slider.SetValueSilently(value);
        }
    }

    private SensitivitySlider Option(string name, float max)
    {
        var entry = new SensitivitySlider(name, Kit.Slider(0, max).Named(name), Kit.Label().Left());
        // With whole steps, the cast to int below loses nothing.
        entry.Slider.WholeNumbers = true;
        entry.Slider.ValueChanged += value =>
        {
            entry.Describe(value);
            OptionChanged?.Invoke(((int)value, name));
        };
        return entry;
    }

    private sealed record SensitivitySlider(string OptionName, Slider Slider, Label Text)
    {
        public void Describe(float value) => Text.Text = $"{OptionName} = {value}";
    }
}
