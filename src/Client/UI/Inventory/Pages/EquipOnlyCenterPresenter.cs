using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Shows the picked item, held or not, and equips it.</summary>
public abstract class EquipOnlyCenterPresenter<TView, TFamily, TName> : BasePresenter<TView>
    where TView : IEquipOnlyCenterView
    where TFamily : CharacterItems<TName>
    where TName : struct, Enum
{
    protected EquipOnlyCenterPresenter(TView view, TFamily family)
        : base(view)
    {
        Family = family;
        Listen(h => view.EquipButtonClicked += h, h => view.EquipButtonClicked -= h, Equip);
        Listen(family.SelectedUpdated, _ => ShowPick());
        ShowPick();
        ShowView();
    }

    protected TFamily Family { get; }

    /// <summary>What it nests lasts until the next pick.</summary>
    protected abstract void Present(TName name);

    private void ShowPick()
    {
        NestedPresenters.Clear();
        Present(Family.Selected);
        View.SetEquipButtonState(Family.SelectedFlags);
    }

    private void Equip()
    {
        // A push may have equipped it, or taken it away, since the button was drawn.
        if (Family.CanEquip(Family.Selected))
        {
            AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyClickDefault);
            Family.Equip(Family.Selected);
        }
        View.SetEquipButtonState(Family.SelectedFlags);
    }
}

public abstract class ConsumableCenterPresenter<TFamily, TName>(IConsumableCenterView<TName> view, TFamily family)
    : EquipOnlyCenterPresenter<IConsumableCenterView<TName>, TFamily, TName>(view, family)
    where TFamily : CharacterItems<TName>
    where TName : struct, Enum
{
    protected void ShowItem(TName name, Grade grade, float power, BasePresenter details)
    {
        Nest(details);
        Nest(new InventoryCenterPowerPresenter(View.InventoryCenterPowerView));
        View.SetItem(name, grade);
        View.InventoryCenterPowerView.SetPower((int)MathF.Round(power));
    }
}
