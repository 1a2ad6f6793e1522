using R3;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IItemButtonView : IView
{
    /// <summary>Raised also while the button is not available, so that the screen can say why.</summary>
    Observable<Unit> Clicked { get; }
}

/// <summary>A button for something to do with an item. It has its colour only while that can be done.</summary>
public abstract class ItemButtonView : View, IItemButtonView
{
    private readonly Color color;

    protected ItemButtonView(string key, Color color, float height = 92)
    {
        this.color = color;
        Button = Add(Kit.Button(key).Fill());
        this.Size(520, height);
    }

    public Observable<Unit> Clicked => Observable.FromEvent(h => Button.RawClicked += h, h => Button.RawClicked -= h);

    public SlantButton Button { get; }

    public virtual void SetAvailable(bool isAvailable) =>
        (Button.Interactable, Button.Color) = (isAvailable, isAvailable ? color : Palette.Line);
}
