/*
 * Wires the battle controls to their models. The constructor nests a presenter for each fixed
 * control, fills the skill slots by position and then shows the whole view. The type of a skill's
 * controller decides which presenter drives its slot. Nothing is stored here, so after
 * construction the nested presenters do all the work.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDCharacterControlsPresenter : BasePresenter<IBattleHUDCharacterControlsView>
{
    public BattleHUDCharacterControlsPresenter(
        IBattleHUDCharacterControlsView view,
        GameBase game,
        WeaponAimModeModelProvider aimModeModel,
        WeaponController weaponController,
        WeaponReloadingModelProvider reloadingModel,
        IEnumerable<IUsableSkillController> usableSkills,
        MedKitSkillController medKit,
        IConsumableSkillController grenade,
        Touch3DController touch3DController,
        IGameplayConfiguration gameplayConfiguration
    )
        : base(view)
    {
        Nest(new BattleHUDLeftAttackButtonPresenter(view.LeftAttackButtonView, weaponController));
        Nest(new BattleHUDRightAttackButtonPresenter(view.RightAttackButtonView, weaponController, aimModeModel));
        Nest(
            new BattleHUDAimButtonPresenter(view.AimButtonView, touch3DController, aimModeModel, gameplayConfiguration)
        );
        Nest(new BattleHUDReloadButtonPresenter(view.ReloadButtonView, reloadingModel));
        Nest(new BattleHUDMedKitButtonPresenter(view.MedKitButtonView, medKit, game));
        Nest(new BattleHUDConsumableSkillPresenter(view.GrenadeButtonView, grenade));
        // The slots are switched off first, because the loop below may leave some of them without
        // a presenter.
        foreach (var skillView in view.SkillViews)
            skillView.SetActive(false);
        // Zip pairs by index and stops at the shorter list. A skill that is not active still uses
        // up its slot: if only the second of three is not active, the third skill keeps the third
        // slot.
        foreach (var (skill, skillView) in usableSkills.Zip(view.SkillViews))
            if (skill.SkillType == SkillType.Active)
                Nest(Present(skillView, skill));
        view.Show();
    }

    /// <summary>
    /// The arms are tried from top to bottom, so a controller that implements several of these
    /// interfaces gets the first match.
    /// </summary>
    private static BasePresenter Present(IBattleHUDUniversalSkillView view, IUsableSkillController skill) =>
        skill switch
        {
            ITokenSkillController token => new BattleHUDTokenSkillPresenter(view, token),
            IRechargeableSkillController rechargeable => new BattleHUDRechargeableSkillPresenter(view, rechargeable),
            IConsumableSkillController consumable => new BattleHUDConsumableSkillPresenter(view, consumable),
            _ => new BattleHUDActiveSkillPresenter(view, skill),
        };
}
