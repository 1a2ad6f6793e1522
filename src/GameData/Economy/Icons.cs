using Tarnvale.Common;

namespace Tarnvale.GameData.Economy;

/// <summary>The names of the pictures that the configuration refers to.</summary>
public static class Icons
{
    public const string Gold = "gold";
    public const string Cash = "cash";
    public const string Card = "card";
    public const string Bundle = "bundle";

    public static string Of(CharacterName character) => $"avatar_{character}";

    public static string Of(CharacterSkinName skin) => $"skin_{skin}";

    public static string Of(WeaponName weapon) => $"weapon_{weapon}";

    public static string Of(GadgetName gadget) => $"gadget_{gadget}";

    public static string Of(ArmorName armor) => $"armor_{armor}";

    public static string Of(OffensiveName grenade) => $"offensive_{grenade}";

    public static string Of(SupportName medKit) => $"support_{medKit}";

    /// <summary>The closed chest; "_open" is appended for the opened one.</summary>
    public static string Chest(Grade grade) => Chests.Id(grade);

    /// <param name="size">From 1, a handful, to 3, a hoard.</param>
    public static string Pile(string currency, int size) => $"{currency}_pile_{size}";
}
