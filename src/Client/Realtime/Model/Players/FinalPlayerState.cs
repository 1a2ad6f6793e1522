using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>
/// A private copy of a player's last state. The scene may still read a view after its player respawned or left, by
/// which time the storage that it was bound to holds somebody else.
/// </summary>
internal sealed class FinalPlayerState : IRef<PlayerState>
{
    private PlayerState state;

    public ref PlayerState Value => ref state;

    public static void Freeze(PlayerBase player, IObjectProvider objectProvider)
    {
        var final = new FinalPlayerState();
        player.State.Clone(ref final.state, objectProvider);
        player.ApplyState(final);
    }
}
