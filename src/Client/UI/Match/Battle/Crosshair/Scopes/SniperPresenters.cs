/*
 * Carries scope and damage state from the crosshair model to the sniper views. The base presenter
 * shows or hides the scope on each ScopeChanged, and the derived one adds the zoomed damage
 * figures on top.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public class DefaultSniperPresenter : BasePresenter<IDefaultSniperView>
{
    public DefaultSniperPresenter(IDefaultSniperView view, CrosshairModelProvider crosshairModelProvider)
        : base(view)
    {
        var scope = crosshairModelProvider.WeaponScopeBehaviour;
        // The event's own value is ignored, and the state is read from the scope.
        Listen(scope.ScopeChanged, _ => view.ShowSniperScope(scope.IsScopeActive));
    }
}

public sealed class ZoomedDamageSniperPresenter : DefaultSniperPresenter
{
    public ZoomedDamageSniperPresenter(IZoomedDamageSniperView view, CrosshairModelProvider crosshairModelProvider)
        : base(view, crosshairModelProvider)
    {
        var skill = crosshairModelProvider.GetSkillInfo<ZoomedDamageSkillInfo>(SkillName.ZoomedDamage);
        // Runs before the subscription, so the view has its interval and range before a value
        // arrives.
        view.Init(Constants.ToSeconds(skill.DamageMultiplierInterval), skill.MaxDamageMultiplier);
        Listen(
            crosshairModelProvider.ZoomedDamageChanged,
            zoom => view.SetZoomedDamageValue(zoom.Multiplier, zoom.Tokens)
        );
    }
}
