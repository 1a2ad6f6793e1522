using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The order of the shop's tabs and sections.</summary>
public sealed class OfferGroupsOrderingSettings
{
    public IList<OfferGroup> OrderedOfferGroups { get; init; } = Enum.GetValues<OfferGroup>();
}
