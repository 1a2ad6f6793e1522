/*
 * Ties a skill controller to its view. State and availability changes both lead to one displayed
 * state, which is written to the view only when it differs. The nested cooldown presenter keeps
 * the count, while this class decides whether it is visible.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

/// <summary>Shows a skill's icon, state and cooldown.</summary>
public abstract class BattleHUDSkillPresenter<TView> : BasePresenter<TView>
    where TView : IBattleHUDStatefullSkillView
{
    private readonly ISkillController controller;
    private readonly BattleHUDCooldownPresenter cooldown;

    protected BattleHUDSkillPresenter(TView view, ISkillController controller)
        : base(view)
    {
        this.controller = controller;
        // Must exist before the first SetViewState, which shows or hides it.
        cooldown = Nest(new BattleHUDCooldownPresenter(view.CooldownView, controller));
        Listen(controller.StateChanged, _ => UpdateViewState());
        Listen(controller.AvailabilityChanged, _ => UpdateViewState());
        view.SkillName = controller.SkillName;
        // Set without comparing, because the view's initial state may already match while the face
        // and cooldown are still unset.
        SetViewState();
        view.Show();
    }

    private ViewState DisplayedState =>
        controller.IsAvailable ? controller.SkillState.ToViewState() : ViewState.Disabled;

    protected void UpdateViewState()
    {
        // Setting an equal state would repaint the face and cut a running blink short.
        if (DisplayedState != View.State)
            SetViewState();
    }

    private void SetViewState()
    {
        View.State = DisplayedState;
        // Asks the controller's own state, so a skill that becomes unavailable while reloading
        // keeps its countdown in view.
        if (controller.SkillState == SkillState.Reloading)
            cooldown.ShowView();
        else
            cooldown.HideView();
    }
}

public sealed class BattleHUDPassiveSkillPresenter(IBattleHUDPassiveSkillView view, ISkillController controller)
    : BattleHUDSkillPresenter<IBattleHUDPassiveSkillView>(view, controller);
