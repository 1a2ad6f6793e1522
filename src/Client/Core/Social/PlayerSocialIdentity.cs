/*
 * Pairs a player's two identifiers, either of which may be null, and looks them up by value or by
 * network.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Core.Social;

/// <summary>One player's identifiers in both game services.</summary>
public sealed record PlayerSocialIdentity(string? GameCenterId, string? GooglePlayId)
{
    /// <summary>
    /// The empty check is needed because a null id would otherwise equal an absent identifier and
    /// count as a match.
    /// </summary>
    public bool HasId(string? id) => !string.IsNullOrEmpty(id) && (id == GameCenterId || id == GooglePlayId);

    public string? GetUserSocialNetworkId(SocialNetworkName name) =>
        name switch
        {
            SocialNetworkName.GooglePlay => GooglePlayId,
            SocialNetworkName.GameCenter => GameCenterId,
            _ => throw new ArgumentException($"There is no social network with name {name}"),
        };

    public override int GetHashCode() =>
        unchecked((GameCenterId?.GetHashCode() ?? 0) * 397) ^ (GooglePlayId?.GetHashCode() ?? 0);

    public override string ToString() => $"GameCenterId = {GameCenterId} GooglePlayId = {GooglePlayId}";
}
