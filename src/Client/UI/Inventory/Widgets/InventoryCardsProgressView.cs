/*
 * Shows card progress as a bar, a count and one of two icons. Both setters go through Draw, which
 * stores the pair and repaints everything from it, so the values may arrive in either order. The
 * presenter pushes both counts once, in its constructor, and then shows the view.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryCardsProgressView : IView
{
    int CurrentProgressValue { set; }
    int MaxProgressValue { set; }
}

/// <summary>The cards that the player has of an item against those that its next step takes. It needs a width.</summary>
public sealed class InventoryCardsProgressView : View, IInventoryCardsProgressView
{
    private readonly Slider progressBar;
    private readonly Plate foreground;
    private readonly Label valueLabel;
    private readonly Image arrowIcon;
    private readonly Image cardsIcon;
    private int currentProgressValue;
    private int maxProgressValue;

    /// <summary>
    /// Both icons are 1.4 heights wide and centred half a height in, so they end 1.2 heights from
    /// the left, where the label starts: 38.4 at the default 32.
    /// </summary>
    public InventoryCardsProgressView(float height = 32) =>
        this.Tall(height)
            .With(
                Kit.Bar(Palette.Blue, out foreground, height).Fill(height * 0.6f, 0, 0, 0).As(out progressBar),
                Kit.Heading().Sized(height * 0.78f).Shadowed().Fill(height * 1.2f, 0, Space.S, 0).As(out valueLabel),
                Kit.Icon("card", height * 1.4f).CenterAt(Anchor.Left, height * 0.5f).As(out cardsIcon),
                Kit.Icon("upgrade", height * 1.4f).Shadowed().CenterAt(Anchor.Left, height * 0.5f).As(out arrowIcon)
            );

    public int CurrentProgressValue
    {
        set => Draw(value, maxProgressValue);
    }

    public int MaxProgressValue
    {
        set => Draw(currentProgressValue, value);
    }

    private void Draw(int current, int max)
    {
        (currentProgressValue, maxProgressValue) = (current, max);
        var hasEnough = current >= max;
        foreground.Color = hasEnough ? Palette.Green : Palette.Blue;
        // A max of 0 means no next step: the bar is full and green, but the card icon stays.
        arrowIcon.SetActive(hasEnough && max > 0);
        cardsIcon.SetActive(!arrowIcon.ActiveSelf);
        // 12 of 20 gives 0.6, and 25 of 20 stops at 1. The division runs only when current is
        // below max, so counts from zero up never divide by zero.
        progressBar.Value = hasEnough ? 1 : (float)current / max;
        valueLabel.Text = ItemTexts.Cards(current, max);
    }
}

public sealed class InventoryCardsProgressPresenter : BasePresenter<IInventoryCardsProgressView>
{
    public InventoryCardsProgressPresenter(IInventoryCardsProgressView view, int currentCardsValue, int maxCardsValue)
        : base(view)
    {
        view.MaxProgressValue = maxCardsValue;
        view.CurrentProgressValue = currentCardsValue;
        ShowView();
    }
}
