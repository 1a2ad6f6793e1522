/*
 * Finds the icon name for a purchase identifier by exact, case-sensitive match; an identifier it
 * does not know throws InvalidOperationException.
 */
namespace Tarnvale.Client.Core.Shopping;

public static class ProductIdToProductIconNameMapper
{
    private const string TEST1_ID = "com.ostravik.skarnfield.test1";
    private const string TEST1_ICON = "Test1";

    public static string GetPurchaseIcon(string id) =>
        id == TEST1_ID ? TEST1_ICON : throw new InvalidOperationException($"Purchase icon for id {id} not found. ");
}
