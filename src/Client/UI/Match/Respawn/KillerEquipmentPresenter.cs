/*
 * Fills the display of the killer's equipment once, at construction, with one nested presenter
 * each for skin, weapon and gadget.
 */
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class KillerEquipmentPresenter : BasePresenter<IKillerEquipmentView>
{
    public KillerEquipmentPresenter(IKillerEquipmentView view, KillerInfoProvider killerInfoProvider)
        : base(view)
    {
        // Without known equipment the view is hidden and no nested presenter is made, so its parts
        // stay unfilled.
        if (killerInfoProvider.Equipment is not { } equipment)
        {
            view.Hide();
            return;
        }
        Nest(
            new CharacterSelectionSkinPresenter(
                view.CharacterSkinView,
                equipment.CharacterSkinName,
                equipment.CharacterSkinGrade,
                equipment.CharacterName
            )
        );
        Nest(new CharacterSelectionWeaponPresenter(view.WeaponView, equipment.WeaponName, equipment.WeaponGrade));
        Nest(new CharacterSelectionGadgetPresenter(view.GadgetView, equipment.GadgetName, equipment.GadgetGrade));
        // Shown only after the three parts have been given their presenters.
        view.Show();
    }
}
