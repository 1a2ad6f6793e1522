namespace Tarnvale.Client.Weapons;

public interface IWarmingUpWeaponView
{
    void UpdateWarmupProgress(float progress);
}

public sealed class MinigunView : WeaponView, IWarmingUpWeaponView
{
    /// <summary>Does nothing: the barrels are turned by the weapon's animator.</summary>
    public void UpdateWarmupProgress(float progress) { }
}
