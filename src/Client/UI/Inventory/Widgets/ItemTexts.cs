using Tarnvale.Client.NewUI.Localization;

namespace Tarnvale.Client.UI.Inventory;

internal static class ItemTexts
{
    public static string Level(int level) => $"{LocKeys.InventoryKeys.Lvl.Localized()} {level}";

    /// <summary>An item at its top level requires no cards, and "12/0" would read as an upgrade that waits.</summary>
    public static string Cards(int held, int required) =>
        required > 0 ? $"{held}/{required}" : "Inventory/Info_MaxLevel".Localized();
}
