/*
 * Maps each weapon name to the single model that serves all its views, so the mesh and the
 * animator controller are built once and shared. Filling the table creates the models but builds
 * no mesh; that waits until Mesh is first read.
 */
using Tarnvale.Common;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Weapons.Models;

public static class WeaponModels
{
    /// <summary>
    /// The indexer syntax lets a repeated name silently replace the earlier entry instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<WeaponName, WeaponModel> Models = new()
    {
        [WeaponName.MachinegunLMG] = MachineGuns.Jackhammer,
        [WeaponName.MachinegunReaper] = MachineGuns.Thresher,
        [WeaponName.MinigunAvenger] = MachineGuns.Rockslide,
        [WeaponName.AssaultScar] = Rifles.Surveyor,
        [WeaponName.AssaultFamas] = Rifles.Hornet,
        [WeaponName.AssaultHarley] = Rifles.Remedy,
        [WeaponName.ShotgunIss] = Shotguns.Doorbell,
        [WeaponName.ShotgunDevilshot] = Shotguns.Backdraught,
        [WeaponName.ShotgunDD12] = Shotguns.Carousel,
        [WeaponName.SniperFly] = SniperRifles.Heron,
        [WeaponName.SniperBirdie] = SniperRifles.Kestrel,
        [WeaponName.SniperOneshot] = SniperRifles.Faultline,
        [WeaponName.Axe] = HandWeapons.Splitter,
        [WeaponName.Pan] = HandWeapons.EarlyBreakfast,
        [WeaponName.Mallet] = HandWeapons.Orebreaker,
        [WeaponName.Machete] = HandWeapons.Briar,
        [WeaponName.Crowbar] = HandWeapons.SpareKey,
        [WeaponName.Gloves] = HandWeapons.Pistons,
        [WeaponName.BasicBow] = Bows.OldYew,
        [WeaponName.Bow] = Bows.Frostline,
    };

    /// <summary>
    /// Throws KeyNotFoundException for a name without an entry, so a new weapon needs its line
    /// above.
    /// </summary>
    public static WeaponModel Of(WeaponName name) => Models[name];

    /// <summary>
    /// Makes a new material per call, so changing one view's material leaves the others alone.
    /// </summary>
    public static Material NewMaterial() => new() { Outline = 1.6f, OutlineColor = Color.Hex(0x141824) };
}
