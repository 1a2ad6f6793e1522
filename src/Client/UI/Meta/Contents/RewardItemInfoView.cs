/*
 * Lays out a panel that tells what a reward is: its type above its name, then a description, a
 * card progress block, a resource block and a tag for a new item. The view decides nothing itself:
 * whoever drives it writes the texts and the grade, fills the two nested views through their
 * interfaces, and switches the optional parts on or off. Nothing here ties a text to its switch,
 * so setting a text does not bring back a part that was turned off.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRewardItemInfoView : IView
{
    IInventoryCardsProgressView RewardCardsProgressView { get; }
    IResourceInfoView ResourceInfoView { get; }
    string ItemNameLabelText { set; }
    string ContentTypeLabelText { set; }
    string ItemInfoLabelText { set; }
    string NewItemLabelText { set; }
    Grade Grade { set; }

    void SetCardItemViewActive(bool isActive);
    void SetResourceInfoViewActive(bool isActive);
    void SetNewItemLabelActive(bool isActive);
    void SetItemInfoLabelTextActive(bool isActive);
}

/// <summary>What a content is, and how much of it the player now has. It needs a width.</summary>
public sealed class RewardItemInfoView : View, IRewardItemInfoView
{
    private readonly Label itemName = Kit.Title().Left();
    private readonly Label contentType = Kit.Heading().Left();
    private readonly Label itemInfo = Kit.Label().Left().Tinted(Palette.Muted);
    private readonly Label newItem = Kit.Heading();
    private readonly InventoryCardsProgressView cardsProgress = new(44);
    private readonly ResourcesBarInfoView resourceInfo = new();
    /// <summary>
    /// The row around the tag, kept apart from newItem so that hiding it takes the green plate away
    /// with the text; hiding the label alone would leave the plate.
    /// </summary>
    private readonly Element newItemTag;

    public RewardItemInfoView() =>
        this.AsColumn(
            Kit.Panel(
                    Kit.Column(contentType, itemName).Gap(0),
                    Kit.Divider(),
                    itemInfo,
                    cardsProgress,
                    resourceInfo,
                    Kit.Row(Kit.Tag(Palette.Green, newItem)).Along(Align.Start).As(out newItemTag)
                )
                .Pad(32)
        );

    public IInventoryCardsProgressView RewardCardsProgressView => cardsProgress;
    public IResourceInfoView ResourceInfoView => resourceInfo;

    public string ItemNameLabelText
    {
        set => itemName.Text = value;
    }

    public string ContentTypeLabelText
    {
        set => contentType.Text = value;
    }

    public string ItemInfoLabelText
    {
        set => itemInfo.Text = value;
    }

    public string NewItemLabelText
    {
        set => newItem.Text = value;
    }

    /// <summary>
    /// The grade colours the type line and leaves the item name as it is.
    /// </summary>
    public Grade Grade
    {
        set => contentType.Color = Palette.Of(value);
    }

    public void SetCardItemViewActive(bool isActive) => cardsProgress.SetActive(isActive);

    public void SetResourceInfoViewActive(bool isActive) => resourceInfo.SetActive(isActive);

    public void SetNewItemLabelActive(bool isActive) => newItemTag.SetActive(isActive);

    public void SetItemInfoLabelTextActive(bool isActive) => itemInfo.SetActive(isActive);
}
