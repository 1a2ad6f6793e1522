/*
 * Groups that the configuration assigns to offers; numbering from 1 leaves the default value 0
 * unnamed.
 */
namespace Tarnvale.Common.Metagame.Entities;

public enum OfferGroup
{
    Offer = 1,
    Daily = 2,
    Chest = 3,
    Hard = 4,
    Soft = 5,
}
