using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Collections;

namespace Tarnvale.Client.Weapons;

/// <summary>Knows where a character's latest attack landed.</summary>
public interface IAttackVisualizationInfoProvider
{
    /// <summary>The list stays the provider's, which refills it at the next attack.</summary>
    PooledList<WeaponAttackVisualizationInfo> GetAttackVisualizationInfo();
    void Disable();
}

public interface IRemoteAttackVisualizationInfoProvider : IAttackVisualizationInfoProvider
{
    void Setup(ICharacterContainer characterContainer, IRemotePlayer model, WeaponRaycaster weaponRaycaster);
}
