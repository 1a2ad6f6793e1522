/*
 * Builds the clickable tile that stands for one family of items, with an attention marker on it. A
 * presenter sets Icon and listens to Clicked; the tile itself does not know which item it shows or
 * where a click leads.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryCategoryView : IView
{
    event Action? Clicked;

    Sprite Icon { set; }
    IAttentionMarkerView AttentionMarkerView { get; }
}

/// <summary>A family's tile, with the picture of what is equipped. Its control is named after its title's key.</summary>
public abstract class InventoryCategoryView : View, IInventoryCategoryView
{
    /// <summary>
    /// The last inset, 76, is more than the title band's height of 56 plus its inset of 7, which
    /// keeps the picture clear of the title.
    /// </summary>
    private readonly Image icon = Kit.Picture().Fill(Space.L, Space.L, Space.L, 76);

    protected InventoryCategoryView(string titleKey)
    {
        var card = new Card(Palette.Line);
        card.Add(
            Kit.Glow(Palette.Blue.WithAlpha(0.35f), 250).CenterAt(Anchor.Center, y: 26),
            icon,
            card.Band(Palette.Night.WithAlpha(0.45f)).DockBottom(56, new(0, 0, 0, 7)),
            Kit.Heading(titleKey).Sized(30).DockBottom(56, new(Space.S, 0, Space.L, 7))
        );
        // Clicked is read when the click happens, so handlers attached after construction are
        // called, and a click with none attached does nothing.
        Add(Kit.Clickable(card, card.Back, () => Clicked?.Invoke()).Named(titleKey).Fill());
        AttentionMarkerView = Add(new AttentionMarkerView());
    }

    public event Action? Clicked;

    public Sprite Icon
    {
        set => icon.Sprite = value;
    }

    public IAttentionMarkerView AttentionMarkerView { get; }
}
