/*
 * Gives places a value identity: as records, two identities are equal when their concrete type and
 * their data are equal, so one built anew matches an earlier one for the same place.
 */
using Newtonsoft.Json;
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>A place that can carry a badge. The names of the kinds and of their members are the stored format.</summary>
public abstract record AttentionTargetIdentity
{
    /// <summary>
    /// Feeds ToString only. Being protected and computed, it takes no part in record equality and
    /// is left out of the JSON by default.
    /// </summary>
    protected abstract object Value { get; }

    /// <summary>
    /// Sealed so that derived records do not generate their own text. The shop button reads
    /// "StringAttentionTargetIdentity:LobbyShopButton".
    /// </summary>
    public sealed override string ToString() => $"{GetType().Name}:{Value}";
}

public sealed record StringAttentionTargetIdentity(string Id) : AttentionTargetIdentity
{
    protected override object Value => Id;
}

public sealed record MatchModeAttentionTargetIdentity(
    [property: JsonProperty("matchModeName")] MatchModeName MatchModeName
) : AttentionTargetIdentity
{
    protected override object Value => MatchModeName;
}

public sealed record PvPCheckPointAttentionTargetIdentity(int CheckPointNumber) : AttentionTargetIdentity
{
    protected override object Value => CheckPointNumber;
}

public sealed record OfferProductAttentionTargetIdentity(string OfferId) : AttentionTargetIdentity
{
    protected override object Value => OfferId;
}

public sealed record DailyQuestAttentionTargetIdentity(string QuestId) : AttentionTargetIdentity
{
    protected override object Value => QuestId;
}

/// <summary>
/// Holds the same data as the weekly kind; only the type keeps daily reward 2 and weekly reward 2
/// apart.
/// </summary>
public sealed record DailyQuestRewardAttentionTargetIdentity(int RewardIndex) : AttentionTargetIdentity
{
    protected override object Value => RewardIndex;
}

public sealed record WeeklyQuestRewardAttentionTargetIdentity(int RewardIndex) : AttentionTargetIdentity
{
    protected override object Value => RewardIndex;
}
