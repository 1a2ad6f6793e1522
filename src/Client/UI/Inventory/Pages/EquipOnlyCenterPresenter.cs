/*
 * Runs the centre for families whose items are only equipped. A pick leads to ShowPick, which
 * clears what was nested, has the derived class nest and fill anew through Present, and redraws
 * the equip button. A click leads to Equip, which changes Family and redraws the button alone.
 * ConsumableCenterPresenter adds a helper for grade, power and details.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Shows the picked item, held or not, and equips it.</summary>
public abstract class EquipOnlyCenterPresenter<TView, TFamily, TName> : BasePresenter<TView>
    where TView : IEquipOnlyCenterView<TName>
    where TFamily : CharacterItems<TName>
    where TName : struct, Enum
{
    protected EquipOnlyCenterPresenter(TView view, TFamily family, Observable<Unit> picks)
        : base(view)
    {
        // Has to come before ShowPick, which calls the derived Present from inside this
        // constructor. Present can read Family by then, but nothing that a derived constructor's
        // body sets.
        Family = family;
        Listen<TName>(h => view.EquipButtonClicked += h, h => view.EquipButtonClicked -= h, Equip);
        Listen(picks, _ => ShowPick());
        ShowPick();
        ShowView();
    }

    protected TFamily Family { get; }

    /// <summary>What it nests lasts until the next pick.</summary>
    protected abstract void Present();

    private void ShowPick()
    {
        NestedPresenters.Clear();
        Present();
        View.SetEquipButtonState(Family.SelectedFlags);
    }

    private void Equip(TName name)
    {
        // A push may have equipped it, or taken it away, since the button was drawn.
        if (Family.CanEquip(name))
        {
            AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyClickDefault);
            Family.Equip(name);
        }
        // Runs also when the equip was refused, so an outdated button catches up with the family's
        // state.
        View.SetEquipButtonState(Family.SelectedFlags);
    }
}

public abstract class ConsumableCenterPresenter<TView, TFamily, TName>(
    TView view,
    TFamily family,
    Observable<Unit> picks
) : EquipOnlyCenterPresenter<TView, TFamily, TName>(view, family, picks)
    where TView : IConsumableCenterView<TName>
    where TFamily : CharacterItems<TName>
    where TName : struct, Enum
{
    /// <summary>
    /// What is nested here goes with the next pick, so Present has to call this each time. Power is
    /// shown whole: 12.6 becomes 13, and 12.5 the even 12.
    /// </summary>
    protected void ShowItem(Grade grade, float power, BasePresenter details)
    {
        Nest(details);
        Nest(new InventoryCenterPowerPresenter(View.InventoryCenterPowerView));
        View.Grade = grade;
        View.InventoryCenterPowerView.SetPower((int)MathF.Round(power));
    }
}
