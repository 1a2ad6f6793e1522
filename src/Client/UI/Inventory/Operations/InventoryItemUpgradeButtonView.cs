/*
 * Draws the upgrade button with its caption, the current and next level, the cards held and
 * needed, and an attention marker. The two progress setters share DrawCards, which keeps both
 * numbers in fields so that either can change alone. Availability comes separately through
 * SetButtonState, so enough cards do not enable the button by themselves.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemUpgradeButtonView : IItemButtonView
{
    IAttentionMarkerView AttentionMarkerView { get; }
    string CurrentLevelLabel { set; }
    string NextLevelLabel { set; }

    int CurrentProgressValue { set; }

    /// <summary>0 at the top level.</summary>
    int MaxProgressValue { set; }

    void SetButtonState(ItemAccesibilityFlags flags);
}

/// <summary>Leads to an item's next level, and shows the cards that it takes.</summary>
public sealed class InventoryItemUpgradeButtonView : ItemButtonView, IInventoryItemUpgradeButtonView
{
    private readonly Label currentLevelLabel = Kit.Caption();
    private readonly Image levelArrow = Kit.Icon("chevron_right", 20);
    private readonly Label nextLevelLabel = Kit.Caption();
    private readonly Image arrowIcon = Kit.Icon("upgrade", 40);
    private readonly Image cardsIcon = Kit.Icon("card", 40);
    private readonly Label cardsValueLabel = Kit.Heading().Sized(30);
    private int currentProgressValue;
    private int maxProgressValue;

    public InventoryItemUpgradeButtonView()
        : base("Inventory/Upgrade_Button", Palette.Amber, 112)
    {
        // The button's own caption goes into a column with the levels. Both icons sit in the well
        // for good, and DrawCards shows at most one of them.
        Button.Face.Add(
            Kit.Column(
                    Button.Label.Left(),
                    Kit.Row(currentLevelLabel, levelArrow, nextLevelLabel).Along(Align.Start).Gap(Space.XS)
                )
                .Gap(0)
                .Grow()
                .Along(Align.Center),
            Kit.Well(arrowIcon, cardsIcon, cardsValueLabel).Gap(Space.S).Pad(new(Space.M, Space.S, 20, Space.S))
        );
        AttentionMarkerView = Add(new AttentionMarkerView());
    }

    public IAttentionMarkerView AttentionMarkerView { get; }

    public string CurrentLevelLabel
    {
        set => currentLevelLabel.Text = value;
    }

    public string NextLevelLabel
    {
        set => nextLevelLabel.Text = value;
    }

    public int CurrentProgressValue
    {
        // DrawCards writes the field, so the setter only passes the other number along unchanged.
        set => DrawCards(value, maxProgressValue);
    }

    public int MaxProgressValue
    {
        set => DrawCards(currentProgressValue, value);
    }

    public void SetButtonState(ItemAccesibilityFlags flags)
    {
        SetAvailable(flags.CanUpgrade);
        // The levels follow the button's availability, while the card count keeps its colour.
        currentLevelLabel.Color =
            levelArrow.Color =
            nextLevelLabel.Color =
                flags.CanUpgrade ? Palette.Ink : Palette.Muted;
    }

    /// <summary>
    /// Stores both numbers and redraws what depends on them. With 12 held of 10 the upgrade arrow
    /// shows, and with 4 of 10 the card icon. With 3 of 0, the top level, both icons, the level
    /// arrow and the next level are hidden, and only the text is left.
    /// </summary>
    private void DrawCards(int held, int required)
    {
        (currentProgressValue, maxProgressValue) = (held, required);
        var hasNextLevel = required > 0;
        arrowIcon.SetActive(hasNextLevel && held >= required);
        // Needs no check for a next level: when required is 0, a count of 0 or more is not below
        // it.
        cardsIcon.SetActive(held < required);
        levelArrow.SetActive(hasNextLevel);
        nextLevelLabel.SetActive(hasNextLevel);
        cardsValueLabel.Text = ItemTexts.Cards(held, required);
    }
}
