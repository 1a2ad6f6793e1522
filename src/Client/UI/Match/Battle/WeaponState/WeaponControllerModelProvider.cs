using R3;
using Tarnvale.Client.Weapons;

namespace Tarnvale.Client.UI.Match;

/// <summary>The trigger as a model, for a control that has others to tell.</summary>
public sealed class WeaponControllerModelProvider(WeaponController weaponController)
{
    private readonly Subject<bool> attackStateChanged = new();

    public bool IsAttackActive
    {
        get => weaponController.IsTryingToAttack;
        set
        {
            weaponController.SetTryingToAttackActive(value);
            attackStateChanged.OnNext(value);
        }
    }

    public bool IsAutoAttackEnabled => weaponController.IsAutoAttackActive;
    public Observable<bool> AttackStateChanged => attackStateChanged;
}
