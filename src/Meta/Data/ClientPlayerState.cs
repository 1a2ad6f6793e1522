/*
 * Adds the player's current offers to the common player state.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class ClientPlayerState(Guid id, string nickname, string deviceId, string group)
    : PlayerStateBase(id, nickname, deviceId, group)
{
    public ClientOffersState Offers { get; set; } = new();
}
