/*
 * Draws one item's card: picture, lock, info text, card progress, and a corner with the power and
 * its increase. Setters may come in different orders, because SetIcon and SetLockStatus both end
 * in DrawIcon, which picks the sprite and tint from the stored picture and the lock icon's state.
 * The lock status also decides whether the corner and the progress bar are visible.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IEquipmentCollectionItemView : IToggleItemView
{
    IInventoryCardsProgressView InventoryCardsProgressView { get; }

    void SetIcon(Sprite sprite);
    void SetWeaponGrade(Grade grade);
    void SetInfoLabelText(string text);
    void SetPowerLabelText(string text);
    void SetLeftCornerLayoutActive(bool isActive);
    void SetLocked(bool isLocked);
    void SetLockStatus(ItemLockStatus lockStatus);
    void SwitchProgressBar(bool state);
    void SetPowerIncreaseLabelActive(bool isActive);
    void SetPowerIncreaseLabelText(string text);
}

/// <summary>An item's card, in the colour of its grade. Its control is named after its picture.</summary>
public sealed class EquipmentCollectionItemView : ToggleItemView, IEquipmentCollectionItemView
{
    private static readonly Color LockedItemColor = Color.White.WithAlpha(0.65f);

    private readonly Image icon = Kit.Picture().Fill();
    private readonly Image bigLockIcon = Kit.Icon("lock", 64).Shadowed().At(Anchor.Center);
    private readonly Label infoLabel = Kit.Heading().Sized(TypeScale.Body).Shadowed().Tall(34);
    private readonly Label powerLabel = Kit.Heading().Sized(TypeScale.Body);
    /// <summary>
    /// Starts hidden, so a card shows a power increase only after
    /// SetPowerIncreaseLabelActive(true).
    /// </summary>
    private readonly Label powerIncreaseLabel = Kit.Heading().Sized(TypeScale.Body).Tinted(Palette.Green).Hidden();
    private readonly InventoryCardsProgressView cardsProgress = new(30);
    private readonly Element leftCorner;
    /// <summary>
    /// The full-colour sprite is kept here because icon.Sprite may hold its grey variant, from
    /// which the original could not be restored on unlocking.
    /// </summary>
    private Sprite? picture;

    public EquipmentCollectionItemView()
    {
        this.Size(ItemGrid.CellWidth, ItemGrid.CellHeight);
        leftCorner = Kit.Well(Kit.Icon("power", 30), powerLabel, powerIncreaseLabel)
            .Gap(Space.XS)
            .Pad(new(12, 2, Space.M, 2))
            .At(Anchor.TopLeft, 20, -10);
        Card.Add(
            Kit.Column(Kit.Group(icon, bigLockIcon).Grow(), infoLabel, cardsProgress)
                .Gap(Space.XS)
                .Fill(Space.M, 48, Space.L, 20),
            leftCorner
        );
    }

    public IInventoryCardsProgressView InventoryCardsProgressView => cardsProgress;

    /// <summary>
    /// The toggle takes the sprite's name, so changing the picture also renames the control.
    /// </summary>
    public void SetIcon(Sprite sprite)
    {
        (picture, Toggle.Name) = (sprite, sprite.Name);
        DrawIcon();
    }

    public void SetWeaponGrade(Grade grade) => Card.SetColor(CommonColorsSettings.Shipped.GradeColors.GetColor(grade));

    public void SetInfoLabelText(string text) => infoLabel.Text = text;

    public void SetPowerLabelText(string text) => powerLabel.Text = text;

    public void SetLeftCornerLayoutActive(bool isActive) => leftCorner.SetActive(isActive);

    /// <summary>
    /// Shorthand for callers that know only locked or not. A locked card counts as LockedByAbsence,
    /// which keeps the progress bar visible.
    /// </summary>
    public void SetLocked(bool isLocked) =>
        SetLockStatus(isLocked ? ItemLockStatus.LockedByAbsence : ItemLockStatus.Unlocked);

    /// <summary>
    /// Unlocked shows the corner and the bar, LockedByAbsence shows the lock and the bar, and
    /// LockedByLeague shows the lock alone. This overwrites earlier calls to
    /// SetLeftCornerLayoutActive and SwitchProgressBar, so exceptions must be set afterwards.
    /// </summary>
    public void SetLockStatus(ItemLockStatus lockStatus)
    {
        var isLocked = lockStatus != ItemLockStatus.Unlocked;
        // Must come before DrawIcon, which reads this icon's active state to choose the colours.
        bigLockIcon.SetActive(isLocked);
        SetLeftCornerLayoutActive(!isLocked);
        SwitchProgressBar(lockStatus != ItemLockStatus.LockedByLeague);
        DrawIcon();
    }

    public void SwitchProgressBar(bool state) => cardsProgress.SetActive(state);

    public void SetPowerIncreaseLabelActive(bool isActive) => powerIncreaseLabel.SetActive(isActive);

    public void SetPowerIncreaseLabelText(string text) => powerIncreaseLabel.Text = text;

    /// <summary>
    /// Locked cards get the grey sprite at 0.65 alpha, others the full picture in plain white.
    /// Before SetIcon the picture is null, and the sprite is then null in both cases.
    /// </summary>
    private void DrawIcon() =>
        (icon.Sprite, icon.Color) = bigLockIcon.ActiveSelf ? (picture?.Grey, LockedItemColor) : (picture, Color.White);
}
