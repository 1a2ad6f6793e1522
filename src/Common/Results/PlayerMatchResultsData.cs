namespace Tarnvale.Common;

/// <summary>One player's line in the meta server's account of a finished match.</summary>
public sealed class PlayerMatchResultsData
{
    public PlayerMatchResultsData(EntityId characterId) => CharacterId = characterId;

    [Newtonsoft.Json.JsonConstructor]
    private PlayerMatchResultsData() { }

    public short CharacterId { get; private set; }
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Assists { get; set; }
    public bool IsMvp { get; set; }
}
