/*
 * Names the kinds of price with explicit numbers, so reordering the members changes no value.
 */
namespace Tarnvale.Common.Metagame.Entities;

public enum PriceType
{
    Gold = 0,
    Cash = 1,
    AdToken = 3,
    RealCurrency = 100,
}
