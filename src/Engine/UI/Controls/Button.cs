namespace Tarnvale.Engine.UI;

public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised after <see cref="Clicked"/>, and also when the button is not interactable.</summary>
    public event Action? RawClicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;
        if (Interactable)
            Clicked?.Invoke();
        RawClicked?.Invoke();
    }
}
