namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum GadgetName : byte
{
    Gadget1 = 1,
    Gadget2 = 2,
    Gadget3 = 3,
    Gadget4 = 4,
    Gadget5 = 5,
    Gadget6 = 6,
    Gadget7 = 7,
    Gadget8 = 8,
    Gadget9 = 9,
    Gadget10 = 10,
    Gadget11 = 11,
    Gadget12 = 12,
}

public enum ArmorName : byte
{
    Armor1 = 1,
    Armor2 = 2,
    Armor3 = 3,
    Armor4 = 4,
    Armor5 = 5,
    Armor6 = 6,
    Armor7 = 7,
    Armor8 = 8,
    Armor9 = 9,
    Armor10 = 10,
    Armor11 = 11,
    Armor12 = 12,
    Armor13 = 13,
    Armor14 = 14,
    Armor15 = 15,
    Armor16 = 16,
    Armor17 = 17,
}

public enum SupportName : byte
{
    MedKit = 1,
    MedKit2 = 3,
    MedKit3 = 5,
}

public enum OffensiveName : byte
{
    Grenade = 1,
    Grenade2 = 3,
    Grenade3 = 5,
}

public enum Grade
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
