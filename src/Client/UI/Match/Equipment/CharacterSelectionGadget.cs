/*
 * Shows the gadget slot of a character card. The presenter passes the grade and the text keys of
 * the hint to its base, then gives the view the gadget name, which makes the view fetch the
 * matching icon.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICharacterSelectionGadgetView : IEquipmentPartView
{
    GadgetName GadgetName { get; set; }
}

public sealed class CharacterSelectionGadgetView() : EquipmentPartView(Space.S), ICharacterSelectionGadgetView
{
    private readonly GadgetIconsFactory iconsFactory = new();

    public GadgetName GadgetName
    {
        get;
        set => ChangeIcon(ref field, value);
    }

    /// <summary>
    /// Also runs when the lock changes, since the picture depends on both values.
    /// </summary>
    protected override Sprite GetIcon() => iconsFactory.GetSprite(GadgetName, IsLocked);
}

public sealed class CharacterSelectionGadgetPresenter : EquipmentPartPresenter
{
    public CharacterSelectionGadgetPresenter(
        ICharacterSelectionGadgetView view,
        GadgetName gadgetName,
        Grade gadgetGrade
    )
        : base(view, gadgetGrade, LocKeys.GetGadgetNameKey(gadgetName), LocKeys.GetGadgetDescriptionKey(gadgetName)) =>
        view.GadgetName = gadgetName;
}
