/*
 * Connects the camera tuning sliders to the gameplay configuration. It first loads the current
 * values into the view, then writes each change straight back as it arrives, with no confirm step.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Views;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.NewUI.Presenters;

public sealed class DebugSensitivityOptionsPresenter : BasePresenter<IDebugSensitivityOptionsView>
{
    private readonly IGameplayConfiguration controls;

    public DebugSensitivityOptionsPresenter(
        IDebugSensitivityOptionsView view,
        IGameplayConfiguration gameplayConfiguration
    )
        : base(view)
    {
        controls = gameplayConfiguration;
        // The five values are all plain integers matched by position, so a swapped pair would
        // compile and show under the wrong slider.
        view.Initialize(
            controls.ControlSensitivity,
            controls.RotationSpeed,
            controls.RotationSharpness,
            controls.LerpAdd,
            controls.SpeedMin
        );
        Listen<(int, string)>(
            handler => view.OptionChanged += handler,
            handler => view.OptionChanged -= handler,
            OptionChanged
        );
    }

    private void OptionChanged((int Value, string Name) option)
    {
        // These names must equal the ones the view gives its sliders, as any other name is
        // ignored. Moving LerpAdd to 7 delivers (7, "LerpAdd") and sets controls.LerpAdd to 7.
        switch (option.Name)
        {
            case "Sensitivity":
                controls.ControlSensitivity = option.Value;
                break;
            case "RotationSpeed":
                controls.RotationSpeed = option.Value;
                break;
            case "RotationSharpness":
                controls.RotationSharpness = option.Value;
                break;
            case "LerpAdd":
                controls.LerpAdd = option.Value;
                break;
            case "SpeedMin":
                controls.SpeedMin = option.Value;
                break;
        }
    }
}
