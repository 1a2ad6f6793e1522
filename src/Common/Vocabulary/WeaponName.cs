namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum WeaponName : byte
{
    Crowbar = 5,
    Bow = 6,
    SniperFly = 48,
    ShotgunIss = 49,
    Axe = 50,
    AssaultScar = 51,
    MinigunAvenger = 52,
    Mallet = 53,
    MachinegunLMG = 54,
    Machete = 55,
    AssaultFamas = 56,
    SniperOneshot = 57,
    ShotgunDevilshot = 58,
    BasicBow = 59,
    SniperBirdie = 60,
    MachinegunReaper = 61,
    AssaultHarley = 62,
    Pan = 63,
    Gloves = 64,
    ShotgunDD12 = 65,
}
