/*
 * Draws the round aim button, passes on its clicks and shows by its border whether aiming is on.
 * It does not switch itself on a click: the presenter sets IsActive.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDAimButtonView : IView
{
    event Action? ClickedEvent;

    bool IsActive { get; set; }
}

public sealed class BattleHUDAimButtonView : View, IBattleHUDAimButtonView
{
    private readonly RoundFace face = new("battle_aim");

    public BattleHUDAimButtonView() =>
        Button = Add(face.Dress(new Button().Named("Aim")).OnClick(() => ClickedEvent?.Invoke()));

    public event Action? ClickedEvent;

    public Button Button { get; }

    public bool IsActive
    {
        get;
        // Stores the value and picks the colour in one step: true gives the Active border and
        // false the Default one.
        set =>
            face.Border.Color = RoundFace.Colors.BorderColors.GetColor(
                (field = value) ? ViewState.Active : ViewState.Default
            );
    }
}
