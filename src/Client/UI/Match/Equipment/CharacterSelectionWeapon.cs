/*
 * Shows the weapon slot of a character card. Setting the name on the view fetches the icon, and
 * the grade and hint are handled by the shared base classes.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICharacterSelectionWeaponView : IEquipmentPartView
{
    WeaponName WeaponName { get; set; }
}

public sealed class CharacterSelectionWeaponView() : EquipmentPartView(Space.XS), ICharacterSelectionWeaponView
{
    private readonly WeaponIconsFactory iconsFactory = new();

    public WeaponName WeaponName
    {
        get;
        // The setter refreshes the icon even when the same name is set again.
        set => ChangeIcon(ref field, value);
    }

    protected override Sprite GetIcon() => iconsFactory.GetSprite(WeaponName, IsLocked);
}

/// <summary>
/// The base constructor has already set the grade and shown the view by the time the name is
/// assigned.
/// </summary>
public sealed class CharacterSelectionWeaponPresenter : EquipmentPartPresenter
{
    public CharacterSelectionWeaponPresenter(
        ICharacterSelectionWeaponView view,
        WeaponName weaponName,
        Grade weaponGrade
    )
        : base(view, weaponGrade, LocKeys.GetWeaponNameKey(weaponName), LocKeys.GetWeaponDescriptionKey(weaponName)) =>
        view.WeaponName = weaponName;
}
