namespace Tarnvale.Client.Weapons;

/// <summary>Decides when the local player's weapon attacks.</summary>
public interface IWeaponAttackStrategy
{
    void Setup();

    /// <summary>Called every frame.</summary>
    void UpdateWeaponAttack();
    void Disable();
}
