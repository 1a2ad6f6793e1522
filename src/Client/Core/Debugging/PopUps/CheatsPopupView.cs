/*
 * Builds one button for each game cheat and then one for each bot cheat, and runs the same actions
 * from the keyboard. AddButton stores each action in a list whose index is also the index of its
 * hotkey, and Update looks pressed keys up by that index. Game cheats are sent as commands to the
 * current room's local simulation.
 */
using Tarnvale.Client.Bots;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Networking;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;
using static Tarnvale.Engine.Input.Key;

namespace Tarnvale.Client.NewUI.Debugging;

public interface ICheatsPopupView : IView
{
    event Action? Close;
    void Setup(RealtimeRunBehavior realtimeRunBehavior);
}

/// <summary>A button for each cheat, in a grid that has the shape of its hotkeys on the keyboard.</summary>
public sealed class CheatsPopupView : View, ICheatsPopupView, IUpdatable
{
    private const int Columns = 5;
    /// <summary>
    /// Each run of five is one grid row, so this order and Columns must change together.
    /// </summary>
    private static readonly Key[] Keys = [T, Y, U, I, O, F, G, H, J, K, C, V, B, N, M];

    private readonly List<Action> buttons = [];
    private readonly Element table;

    public CheatsPopupView() =>
        this.Fill()
            .With(
                Kit.Dialog(1680, Kit.Title().Plain("Cheats"), Kit.Grid(Columns, 300, 150).As(out table))
                    .WithClose(ClosePopup)
            );

    public event Action? Close;

    /// <summary>
    /// Adds to the existing buttons, so calling it twice would list each cheat twice.
    /// </summary>
    public void Setup(RealtimeRunBehavior realtimeRunBehavior)
    {
        foreach (var cheat in EnumUtils.Values<CheatType>())
            AddButton(
                $"{cheat}",
                () =>
                {
                    // The room is looked up at each click, so the popup can open before a game
                    // starts; until then the click does nothing.
                    if (realtimeRunBehavior.Room is { IsGameStarted: true } room)
                        room.LocalPlayerSimulation.AddCommand(new CheatCommandData(room.LocalCharacterId, cheat));
                }
            );
        foreach (var cheat in EnumUtils.Values<BotCheatType>())
            AddButton($"{cheat}", new BotCheats().OperationOf(cheat));
    }

    public void ClosePopup() => Close?.Invoke();

    public void Update()
    {
        // Stops at the shorter of the two lists: a sixteenth button would work by click only.
        for (var i = 0; i < buttons.Count && i < Keys.Length; i++)
            if (InputState.Current.WasPressed(Keys[i]))
                buttons[i]();
    }

    private void AddButton(string name, Action click)
    {
        var button = table.Add(Kit.Button("", click).Named(name));
        button.Label.Plain(name).KeepCase().Sized(TypeScale.Body);
        // The count is still this button's own index because its action is added last. The first
        // button reads index 0 and shows T.
        if (buttons.Count < Keys.Length)
            button.Add(Kit.KeyCap($"{Keys[buttons.Count]}").At(Anchor.TopRight, -UI.Look.Space.M, -UI.Look.Space.S));
        buttons.Add(click);
    }
}
