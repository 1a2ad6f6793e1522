namespace Tarnvale.Common.Metagame.Data;

/// <summary>A player's whole meta-game state, as the server pushes it.</summary>
public sealed class ClientGameState
{
    public ClientPlayerState Player { get; set; } = null!;
    public ClientArmyState Army { get; set; } = null!;
    public DailyQuestsStateBase DailyQuests { get; set; } = null!;
    public DateTime ServerTimeUtc { get; set; }
}
