/*
 * Builds the presenters inside the status frame: health, armour and one for each passive skill
 * that has a place.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons.Skills;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDCharacterStatusFramePresenter : BasePresenter<IBattleHUDCharacterStatusFrameView>
{
    public BattleHUDCharacterStatusFramePresenter(
        IBattleHUDCharacterStatusFrameView view,
        GameBase game,
        IEnumerable<ISkillController> passiveSkills
    )
        : base(view)
    {
        Nest(new CharacterHealthStatPresenter(view.HealthStatView, game));
        Nest(new CharacterArmorStatPresenter(view.ArmorStatView, game));
        // Everything is switched off first because pairing stops at the shorter list. With two
        // skills and four views the last two stay off; a fifth skill would get no view.
        foreach (var skillView in view.PassiveSkillViews)
            skillView.SetActive(false);
        foreach (var (skill, skillView) in passiveSkills.Zip(view.PassiveSkillViews))
            Nest(new BattleHUDPassiveSkillPresenter(skillView, skill));
        view.Show();
    }
}
