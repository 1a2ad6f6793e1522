/*
 * Shows one thing an offer gives as a row with an icon, a name, and a value that may have an icon
 * of its own. The whole row is covered by a button that raises OnClicked, and the additional info
 * view joins the row only once someone reads its property.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferContentCollectionItemView : IView
{
    event Action? OnClicked;

    IAdditionalInfoView AdditionalInfoView { get; }
    string Name { set; }
    string ValueText { set; }
    void SetIcon(string iconName);

    /// <summary>With no name the value stands alone.</summary>
    void SetValueIcon(string? iconName);
}

public sealed class OfferContentCollectionItemView : View, IOfferContentCollectionItemView
{
    private readonly ShopIconsFactory shopIconsFactory = new();
    private readonly Image icon = Kit.Picture().Size(88, 64);
    private readonly Label nameLabel = Kit.Label().Sized(32).Left();
    private readonly Image valueIcon = Kit.Icon(null, 44);
    private readonly Label valueLabel = Kit.Heading().Sized(40);

    /// <summary>
    /// The button lies over the well as a second child and fills the row, so it needs no placement
    /// of its own when the row's size changes.
    /// </summary>
    public OfferContentCollectionItemView() =>
        this.AsColumn(
            Kit.Well(icon, nameLabel.Grow(), valueIcon, valueLabel).Pad(new(Space.L, Space.XS)),
            new Button().Fill().OnClick(() => OnClicked?.Invoke())
        );

    public event Action? OnClicked;

    /// <summary>Built when it is first asked for, since most rows never show one.</summary>
    public IAdditionalInfoView AdditionalInfoView => field ??= Add(new AdditionalInfoView().Hidden());

    /// <summary>
    /// Implemented explicitly, so the label's text can be set through the interface but not through
    /// a variable of the class type.
    /// </summary>
    string IOfferContentCollectionItemView.Name
    {
        set => nameLabel.Text = value;
    }
    public string ValueText
    {
        set => valueLabel.Text = value;
    }

    public void SetIcon(string iconName) => icon.Sprite = shopIconsFactory.GetSprite(iconName);

    public void SetValueIcon(string? iconName)
    {
        valueIcon.Sprite = string.IsNullOrEmpty(iconName) ? null : shopIconsFactory.GetSprite(iconName);
        // Visibility follows the sprite and is set on each call, so a row that had no value icon
        // gets it back when a later name yields a sprite.
        valueIcon.SetActive(valueIcon.Sprite is not null);
    }
}
