/*
 * Adds a hold button to the common skill view, and in two of the classes a small text plate for a
 * count. Button presses and releases leave as events, so a presenter decides what they do. When
 * the base class sets a new state it calls back into the override here, which decides whether the
 * button reacts.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDActiveSkillView : IBattleHUDStatefullSkillView
{
    /// <summary>
    /// Press and release are separate so that a skill can be aimed while the button is held.
    /// </summary>
    event Action? PressedEvent;
    event Action? ReleasedEvent;
}

public interface IBattleHUDUniversalSkillView : IBattleHUDActiveSkillView
{
    string CountersLabelText { get; set; }

    void DisableLabels();
}

public interface IBattleHUDTokenActiveSkillView : IBattleHUDActiveSkillView
{
    string TokensLabelText { get; set; }
}

public class BattleHUDActiveSkillView : BattleHUDSkillView, IBattleHUDActiveSkillView
{
    public BattleHUDActiveSkillView()
        : base(timerSize: 48)
    {
        // The base class has already created the face by the time this constructor runs.
        Button = Add(Face.Dress(new HoldButton()));
        // With no subscriber the press is simply dropped.
        Button.OnDown += () => PressedEvent?.Invoke();
        Button.OnUp += () => ReleasedEvent?.Invoke();
    }

    public event Action? PressedEvent;
    public event Action? ReleasedEvent;

    public HoldButton Button { get; }

    // A raised barrier is lowered by the same button.
    protected override void ShowState() =>
        Button.Interactable =
            State == ViewState.Default || (State, SkillName) is (ViewState.Active, SkillName.ActiveBarrier);

    /// <summary>Adds a small plate at the top of the button.</summary>
    protected Element AddCounter(out Label label) =>
        Add(Kit.Tag(Palette.Panel, Kit.Heading().As(out label)).Pad(new(10, 0)).CenterAt(Anchor.Top, y: Space.XS));
}

public class BattleHUDUniversalSkillView : BattleHUDActiveSkillView, IBattleHUDUniversalSkillView
{
    private readonly Label counterLabel;
    /// <summary>
    /// The whole plate, kept so that it can be switched off together with its text.
    /// </summary>
    private readonly Element labelsRoot;

    /// <summary>
    /// One call fills both fields: the plate is returned and its label comes back through the out
    /// parameter.
    /// </summary>
    public BattleHUDUniversalSkillView() => labelsRoot = AddCounter(out counterLabel);

    public string CountersLabelText
    {
        get => counterLabel.Text;
        set => counterLabel.Text = value;
    }

    /// <summary>
    /// Nothing here switches the plate on again; the text can still be set while it is off.
    /// </summary>
    public void DisableLabels() => labelsRoot.SetActive(false);
}

public sealed class BattleHUDTokenActiveSkillView : BattleHUDActiveSkillView, IBattleHUDTokenActiveSkillView
{
    private readonly Label tokensLabel;

    /// <summary>
    /// The returned plate is not kept, since only its text changes later.
    /// </summary>
    public BattleHUDTokenActiveSkillView() => AddCounter(out tokensLabel);

    public string TokensLabelText
    {
        get => tokensLabel.Text;
        set => tokensLabel.Text = value;
    }
}
