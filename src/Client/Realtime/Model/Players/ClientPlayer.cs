/*
 * Gives the scene a predicted player's state together with the events raised for that player. The
 * view reads through a state reference, and ApplyState moves it to another one without replacing
 * the object.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Model;

public interface IVisualPlayer<out TEvents>
    where TEvents : IPlayerEvents
{
    TEvents Events { get; }
}

public interface IClientPlayer : IOwnedPlayer, IVisualPlayer<IClientPlayerEvents>;

/// <summary>One life of a player whom this client predicts: the user or a hosted bot.</summary>
public sealed class ClientPlayer(IRef<PlayerState> playerStateRef, CharacterInfo characterInfo)
    : OwnedPlayer(playerStateRef, characterInfo),
        IClientPlayer
{
    public ClientPlayerEvents Events { get; } = new(playerStateRef.Value.Id);
    public IRef<PlayerState> Ref => StateRef;

    IClientPlayerEvents IVisualPlayer<IClientPlayerEvents>.Events => Events;

    public override void ApplyState(IRef<PlayerState> stateRef)
    {
        base.ApplyState(stateRef);
        // The weapon is rebound along with the player, so that both read the same state.
        CurrentWeapon.ApplyState(stateRef);
    }
}
