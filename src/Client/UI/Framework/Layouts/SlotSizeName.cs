/*
 * Tells LimitedRowsLayout whether an item shares a column or gets its own.
 */
namespace Tarnvale.Client.NewUI.Common;

public enum SlotSizeName
{
    Small = 1,
    Large = 2,
}
