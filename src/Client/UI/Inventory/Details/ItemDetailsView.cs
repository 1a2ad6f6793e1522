/*
 * Displays an item's name and, on a plate below it, the item's skill. The plate holds an icon, a
 * description and a text for a missing skill. The view makes no choice between them: setting a
 * text or sprite does not show its element, so the presenter must also set what is active.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// The properties can only be set, so a presenter cannot read state back from the view and has to
/// know it from the model.
/// </summary>
public interface IItemDetailsView : IView
{
    string NameLabelText { set; }
    string SkillDescriptionLabelText { set; }
    string NoSkillLabelText { set; }
    Sprite DescriptionIcon { set; }
    Grade Grade { set; }

    void SetDescriptionViewActive(bool isActive);
    void SetDescriptionLabelActive(bool isActive);
    void SetEmptyDescriptionLabelActive(bool isActive);
    void SetDescriptionIconActive(bool isActive);
}

/// <summary>A column with an item's name and its skill, to which a subclass adds the stats. It needs a width.</summary>
public abstract class ItemDetailsView : View, IItemDetailsView
{
    private readonly Label nameLabel = Kit.Title().Sized(46).Left();
    private readonly Image descriptionIcon = Kit.Icon(null, 64);
    private readonly Label descriptionLabel = Kit.Body().Sized(TypeScale.Caption).Tinted(Palette.Text).Left().Grow();
    private readonly Label emptyDescriptionLabel = Kit.Caption();
    private readonly Element descriptionView;

    /// <summary>
    /// The plate is stored in its field while it is passed to the column, so that it can be
    /// switched later. A subclass constructor runs after this one, so what it adds comes below the
    /// plate.
    /// </summary>
    protected ItemDetailsView() =>
        this.AsColumn(
            nameLabel,
            Kit.Divider(),
            descriptionView = Kit.Plate(Palette.Well.WithAlpha(0.8f), Slant.None)
                .AsRow(descriptionIcon, descriptionLabel, emptyDescriptionLabel)
                .Pad(Space.M)
        );

    public string NameLabelText
    {
        set => nameLabel.Text = value;
    }

    public string SkillDescriptionLabelText
    {
        set => descriptionLabel.Text = value;
    }

    public string NoSkillLabelText
    {
        set => emptyDescriptionLabel.Text = value;
    }

    public Sprite DescriptionIcon
    {
        set => descriptionIcon.Sprite = value;
    }

    /// <summary>
    /// The grade itself is not kept; it only picks the colour of the name.
    /// </summary>
    public Grade Grade
    {
        set => nameLabel.Color = CommonColorsSettings.Shipped.GradeColors.GetColor(value);
    }

    /// <summary>
    /// Switches the plate with all it contains. The three methods below switch single elements
    /// within it, so their effect is not seen while the plate is hidden.
    /// </summary>
    public void SetDescriptionViewActive(bool isActive) => descriptionView.SetActive(isActive);

    public void SetDescriptionLabelActive(bool isActive) => descriptionLabel.SetActive(isActive);

    /// <summary>
    /// ItemDetailsPresenter sets this opposite to the icon and the description: on for
    /// SkillName.Empty, off for a real skill.
    /// </summary>
    public void SetEmptyDescriptionLabelActive(bool isActive) => emptyDescriptionLabel.SetActive(isActive);

    public void SetDescriptionIconActive(bool isActive) => descriptionIcon.SetActive(isActive);
}
