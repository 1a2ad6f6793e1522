/*
 * Edits the text held by a label, which is the only copy of it. While the field is focused, Update
 * passes the frame's input events to Apply, which types, presses keys or drops the focus. Every
 * edit, the Text setter included, ends in Replace, which filters, limits, moves the caret and
 * reports. SetFocus is the one place where focus changes, and it keeps the caret and the tint in
 * step.
 */
using System.Globalization;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;

namespace Tarnvale.Engine.UI;

/// <summary>One line of editable text. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class TextField : Selectable, IUpdatable
{
    private const float BlinkSeconds = 1;

    private readonly Label label;
    private readonly Image caret = new Image().Wide(3).Hidden();
    /// <summary>
    /// Counted in UTF-16 units. Arrow keys and clicks put it only where a text element starts or at
    /// the end, so surrogate pairs and combining accents are not split.
    /// </summary>
    private int caretIndex;
    private float lastEdit;

    /// <param name="label">Shows the text. The caller places it, and the placeholder, inside the field.</param>
    public TextField(Label label, Label placeholder)
    {
        (this.label, Placeholder) = (label, placeholder);
        label.Alignment = Anchor.Left;
        label.Add(caret.At(Anchor.Left).Tall(label.FontSize * 1.1f)).Color = label.Color;
    }

    public event Action<string>? ValueChanged;
    public event Action<string>? Submitted;

    public Label Placeholder { get; }

    /// <summary>The most UTF-16 units that the text may have; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => label.Text;
        set => Replace(0, Text.Length, value);
    }

    protected override bool HasKeyboard => IsFocused;

    public void Focus() => SetFocus(true);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable || label.ScreenToLocal(pointer.Position) is not { } local)
            return;
        Focus();
        // The end of the text is added as a stop, which also gives an empty text its one stop, 0.
        // With stops at 0, 10 and 20, a click at 16 picks the one at 20.
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
        MoveCaret(stops.MinBy(index => MathF.Abs(label.Rect.X + DistanceTo(index) - local.X)));
    }

    public void Update()
    {
        // Focus is tested for each event because one of them may end it: text that follows Enter
        // in the same frame is ignored.
        foreach (ref readonly var input in InputState.Current.Events)
            if (IsFocused)
                Apply(input);
        if (!IsFocused)
            return;

        // Claimed again in every update, because another field that loses focus clears this shared
        // flag, possibly after this one has set it.
        InputState.Current.TextWanted = true;
        caret.AnchoredPosition = new(DistanceTo(caretIndex), 0);
        caret.Enabled = (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetFocus(false);
    }

    private void Apply(in InputEvent input)
    {
        if (input is { Kind: InputEventKind.Text, Text: { } typed })
            Replace(caretIndex, caretIndex, typed);
        else if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
            Press(input.Key);
        else if (
            input.Kind is InputEventKind.MouseDown or InputEventKind.TouchDown
            && !this.ScreenRect().Contains(input.Position)
        )
            SetFocus(false);
    }

    private void Press(Key key)
    {
        // With nothing before the caret this is 0, and at the end of the text the next element has
        // length 0, so Backspace and Delete there replace an empty range and report no change.
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < caretIndex);
        var next = caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, caretIndex, "");
                break;
            case Key.Delete:
                Replace(caretIndex, next, "");
                break;
            case Key.Left:
                MoveCaret(previous);
                break;
            case Key.Right:
                MoveCaret(next);
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(Text.Length);
                break;
            case Key.Escape:
                SetFocus(false);
                break;
            case Key.Enter:
                // Focus goes first, so that a listener may call Focus to keep the keyboard.
                SetFocus(false);
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void Replace(int start, int end, string inserted)
    {
        inserted = string.Concat(inserted.Where(character => !char.IsControl(character)));
        // The replaced part counts as free room. With a limit of 5, "xyz" added to "abc" has room
        // for 2 and becomes "xy"; an emoji of two units with room for 1 is dropped whole. If the
        // text is already over the limit, nothing is inserted, but deleting still works.
        var room = CharacterLimit > 0 ? CharacterLimit - (Text.Length - (end - start)) : int.MaxValue;
        if (inserted.Length > room)
            inserted = inserted[..StringInfo.ParseCombiningCharacters(inserted).LastOrDefault(index => index <= room)];

        var before = Text;
        label.Text = before[..start] + inserted + before[end..];
        Placeholder.Enabled = Text.Length == 0;
        MoveCaret(start + inserted.Length);
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    private void MoveCaret(int index) => (caretIndex, lastEdit) = (index, Time.RealNow);

    private float DistanceTo(int index) =>
        TextBlock.Measure(Text.AsSpan(0, index), label.Font, label.Capitals) * label.FittedSize();

    private void SetFocus(bool focused)
    {
        // Without this, disabling an unfocused field would clear TextWanted for the field that has
        // the keyboard.
        if (IsFocused == focused)
            return;
        InputState.Current.TextWanted = IsFocused = focused;
        caret.SetActive(focused);
        RefreshState();
    }
}
