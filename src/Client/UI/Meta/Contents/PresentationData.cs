using Tarnvale.Client.UI.Look;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Meta;

public enum ContentPresentationType : byte
{
    Card = 0,
    CountableItem = 1,
    SingleItem = 2,
}

/// <summary>What a display of rewards shows of one content. The texts are translated.</summary>
/// <param name="InfoLabelText">An amount or a name, by kind.</param>
/// <param name="CurrentCount">How many the player holds now; 0 for kinds that are not counted.</param>
/// <param name="Grade">Null for kinds that have none, which are drawn as common.</param>
public sealed record RewardItemPresentationData(
    string InfoLabelText,
    int CurrentCount,
    string AdditionalInfoTitleText,
    string AdditionalInfoDescriptionText,
    ContentPresentationType ContentPresentationType,
    Grade? Grade
);

/// <param name="CardsNeeded">For the item's next level, or to unlock it; 0 at its highest level.</param>
/// <param name="ItemLevel">0 while the player does not own the item.</param>
public sealed record CardContentPresentationData(int CardsAvailable, int CardsNeeded, int ItemLevel);
