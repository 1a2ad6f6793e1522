using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;

namespace Tarnvale.Client.Realtime;

public interface IRoomEvents
{
    Observable<GameBase> GameStarted { get; }

    /// <summary>With the winning team, or none for a draw.</summary>
    Observable<TeamNo> GameEnded { get; }
}
