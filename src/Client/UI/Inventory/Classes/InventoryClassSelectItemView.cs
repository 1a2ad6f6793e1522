/*
 * Draws a class as a toggle card with three faces in the same place: the class icon, a lock with
 * the required rating, and a plain lock. ShowOnly switches between them and locks the toggle to
 * match. The presenter has to call SetUnlocked or one of the two lock methods, because the
 * constructor does not pick a face.
 */
using R3;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>One class in the selector. Its control is named after the key of the character's name.</summary>
public sealed class InventoryClassSelectItemView : ToggleItemView
{
    /// <summary>
    /// The selector uses this as the width of its column too, so a change here affects both.
    /// </summary>
    public const float ItemWidth = 124;

    private readonly ClassIconFactory iconFactory = new();
    private readonly Image icon = Kit.Icon(null, 64).Shadowed().At(Anchor.Center, y: 3);
    private readonly Image bigLockIcon = Kit.Icon("lock", 48).Tinted(Palette.Muted).At(Anchor.Center, y: 3);
    private readonly Label lockLabel = Kit.Heading().Sized(TypeScale.Caption);
    private readonly Element leagueLock;

    public InventoryClassSelectItemView()
    {
        leagueLock = Kit.Column(
                Kit.Icon("lock", 32).Tinted(Palette.Muted),
                Kit.Row(Kit.Icon("rating", 28), lockLabel).Gap(Space.XS)
            )
            .Across(Align.Center)
            .Gap(Space.XS)
            .At(Anchor.Center, y: 3);
        Card.Add(icon, bigLockIcon, leagueLock);
        // Gives the card its unselected colour before any selection is reported.
        VisualizeSelection(false);
        this.Wide(ItemWidth).Grow();
    }

    /// <summary>Raised also for a class that is locked.</summary>
    public Observable<Unit> Clicked => Observable.FromEvent(h => Toggle.RawClicked += h, h => Toggle.RawClicked -= h);

    public void DisplayForCharacter(CharacterName charName) =>
        (icon.Sprite, Toggle.Name) = (iconFactory.GetSprite(charName), LocKeys.GetCharacterNameKey(charName));

    public void SetUnlocked() => ShowOnly(icon);

    public void SetLockByLeague(int pvpPoints)
    {
        lockLabel.Text = $"{pvpPoints}";
        ShowOnly(leagueLock);
    }

    public void SetLockByInventory() => ShowOnly(bigLockIcon);

    protected override void VisualizeSelection(bool isSelected) =>
        Card.SetColor(isSelected ? Palette.Blue : Palette.Line);

    /// <summary>
    /// The toggle's lock follows from the face: any but the class icon locks it. For leagueLock the
    /// toggle is locked, leagueLock is activated and the other two are deactivated. A further face
    /// must also go into the array, or it would not be switched.
    /// </summary>
    private void ShowOnly(Element face)
    {
        LockToggle(face != icon);
        foreach (var each in (Element[])[icon, leagueLock, bigLockIcon])
            each.SetActive(each == face);
    }
}
