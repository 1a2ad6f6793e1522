using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IToggleItemView : IView
{
    /// <summary>Not raised by <see cref="SetSelected"/>, nor by a click on the item that is selected.</summary>
    event Action<bool>? SelectionChanged;

    IAttentionMarkerView AttentionMarkerView { get; }

    void SetSelected(bool isSelected);
    void SetToggleGroup(ToggleGroup toggleGroup);
}

/// <summary>A card with a badge, of which one in a list is picked. It needs a size.</summary>
public abstract class ToggleItemView : View, IToggleItemView
{
    private bool lastValue;

    protected ToggleItemView()
    {
        Toggle = Add(Kit.Choice(Card).Fill());
        AttentionMarkerView = Add(new AttentionMarkerView());
        Toggle.Switched += VisualizeSelection;
        Toggle.ValueChanged += isOn =>
        {
            if (isOn != lastValue)
                SelectionChanged?.Invoke(lastValue = isOn);
            lastValue = isOn;
        };
    }

    public event Action<bool>? SelectionChanged;

    public Toggle Toggle { get; }
    public IAttentionMarkerView AttentionMarkerView { get; }

    protected Card Card { get; } = Kit.Card();

    public void LockToggle(bool isLocked) => Toggle.Interactable = !isLocked;

    public void SetSelected(bool isSelected) => Toggle.SetIsOnSilently(lastValue = isSelected);

    public void SetToggleGroup(ToggleGroup toggleGroup) => Toggle.Group = toggleGroup;

    /// <summary>For a look beyond the card's bright rim.</summary>
    protected virtual void VisualizeSelection(bool isSelected) { }
}
