/*
 * Builds the clickable tile shared by the equipment views: a background, an icon and a border. A
 * subclass supplies the picture through GetIcon and sends its own setters through ChangeIcon, as
 * IsLocked does here, so a change of either fetches the icon again. The info popup is made on
 * first use and added to the screen, not to the tile.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IEquipmentPartView : IView
{
    event Action? OnClicked;

    Grade Grade { get; set; }
    bool IsLocked { get; set; }
    IAdditionalInfoView AdditionalInfoView { get; }
}

/// <summary>A picture of something that a character carries, on the colour of its grade. It needs a size.</summary>
public abstract class EquipmentPartView : View, IEquipmentPartView
{
    private readonly Plate backgroundMain;
    private readonly Plate backgroundBorder;
    private readonly Image icon;
    private AdditionalInfoView? additionalInfoView;

    protected EquipmentPartView(float iconInset)
    {
        // White is only the starting colour: the Grade setter puts a gradient on the plate and on
        // the frame.
        var face = Kit.Group(
            Kit.Plate(Color.White, Slant.None).Fill().As(out backgroundMain),
            Kit.Picture().Fill(iconInset).As(out icon),
            Kit.Frame(Color.White, Slant.None).Fill().As(out backgroundBorder)
        );
        Add(Kit.Clickable(face, backgroundMain, () => OnClicked?.Invoke()).Fill());
    }

    public event Action? OnClicked;

    public Grade Grade
    {
        get;
        set
        {
            field = value;
            backgroundMain.Effect.Gradient = CommonColorsSettings.Shipped.GradeGradients.GetGradient(value);
            backgroundBorder.Effect.Gradient = CommonColorsSettings.Shipped.GradeBorderGradients.GetGradient(value);
        }
    }

    public bool IsLocked
    {
        get;
        set => ChangeIcon(ref field, value);
    }

    /// <summary>It belongs to the screen, so that it covers the neighbouring items. A pooled part gets a new one on each.</summary>
    public IAdditionalInfoView AdditionalInfoView =>
        additionalInfoView is { IsAlive: true }
            ? additionalInfoView
            : additionalInfoView = ScreenRoot().Add(new AdditionalInfoView());

    /// <summary>
    /// Called from the setters, in whichever order they are used, so it has to work from the
    /// current values of the properties.
    /// </summary>
    protected abstract Sprite GetIcon();

    protected void ChangeIcon<T>(ref T setting, T value)
    {
        // The value has to be stored first, because GetIcon reads it back through the property and
        // would otherwise return the old picture.
        setting = value;
        icon.Sprite = GetIcon();
    }

    /// <summary>
    /// Climbs to the nearest BaseScreen, or to the topmost parent if there is none. A tile without
    /// a parent returns itself, so the tile should be on its screen before the popup is asked for.
    /// </summary>
    private Element ScreenRoot()
    {
        Element root = this;
        while (root is not BaseScreen && root.ParentElement is { } parent)
            root = parent;
        return root;
    }
}
