/*
 * Turns a hold button into separate press and release events for an attack, and shows whether the
 * attack is active through the rim colour of its round face.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDAttackButtonView : IView
{
    event Action? PressedEvent;
    event Action? ReleasedEvent;

    bool IsActive { get; set; }
}

public sealed class BattleHUDAttackButtonView : View, IBattleHUDAttackButtonView
{
    private readonly RoundFace face;

    public BattleHUDAttackButtonView(string icon)
    {
        face = new(icon);
        Button = Add(face.Dress(new HoldButton().Named(icon)));
        Button.OnDown += () => PressedEvent?.Invoke();
        Button.OnUp += () => ReleasedEvent?.Invoke();
    }

    public event Action? PressedEvent;
    public event Action? ReleasedEvent;

    public HoldButton Button { get; }

    public bool IsActive
    {
        get;
        // The value is stored first and the colour is then picked from it. Only the rim changes;
        // the background and icon keep their default paint.
        set =>
            face.Border.Color = RoundFace.Colors.BorderColors.GetColor(
                (field = value) ? ViewState.Active : ViewState.Default
            );
    }
}
