/*
 * Lays out the killer's skin, weapon and gadget in one row and exposes each part for a presenter
 * of its own.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IKillerEquipmentView : IView
{
    ICharacterSelectionSkinView CharacterSkinView { get; }
    ICharacterSelectionWeaponView WeaponView { get; }
    ICharacterSelectionGadgetView GadgetView { get; }
}

public sealed class KillerEquipmentView : View, IKillerEquipmentView
{
    private const float Side = 112;

    /// <summary>
    /// The parts stand in the order in which they are added. Skin and gadget keep their fixed side
    /// and the weapon takes what is left: in a row 500 wide that is 500 - 2 * 112 = 276, less the
    /// two gaps.
    /// </summary>
    public KillerEquipmentView()
    {
        this.AsRow().Gap(Space.S).Across(Align.Stretch);
        CharacterSkinView = Add(new CharacterSelectionSkinView().Size(Side));
        WeaponView = Add(new CharacterSelectionWeaponView().Grow());
        GadgetView = Add(new CharacterSelectionGadgetView().Size(Side));
    }

    public ICharacterSelectionSkinView CharacterSkinView { get; }
    public ICharacterSelectionWeaponView WeaponView { get; }
    public ICharacterSelectionGadgetView GadgetView { get; }
}
