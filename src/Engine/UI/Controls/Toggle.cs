namespace Tarnvale.Engine.UI;

/// <summary>A control that is on or off. In a group, turning one on turns the others off.</summary>
public class Toggle : Selectable, IClickHandler
{
    private bool isOn;

    /// <summary>Also raised, with true, by a click on a toggle that its group keeps on.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>For the toggle's look: raised by every change, silent ones included.</summary>
    public event Action<bool>? Switched;

    /// <summary>Raised by every click, also when the toggle is not interactable.</summary>
    public event Action? RawClicked;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public void SetIsOnSilently(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;
        if (Interactable && isOn && Group is not null)
            ValueChanged?.Invoke(true);
        else if (Interactable)
            IsOn = !isOn;
        RawClicked?.Invoke();
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value)
            Group?.SwitchOffAllBut(this, notify);
        Switched?.Invoke(value);
        if (notify)
            ValueChanged?.Invoke(value);
    }

    protected override void OnDestroyed() => Group = null;
}

/// <summary>Toggles of which at most one is on. Code may turn that one off; a click may not.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> members = [];

    public void SetAllOff(bool notify = true) => SwitchOffAllBut(null, notify);

    internal void Join(Toggle toggle)
    {
        members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        foreach (var toggle in members.ToArray())
            if (toggle != kept)
                toggle.Set(false, notify);
    }
}
