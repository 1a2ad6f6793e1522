namespace Tarnvale.Common.Metagame.Data;

public sealed class AdState
{
    /// <summary>Rewarded videos finished minus token payments made.</summary>
    public int WatchBalance { get; set; }
    public int Tokens { get; set; }
    public bool IsForcedEnabled { get; set; }
}

public sealed class AdTokensProviderState
{
    public SimpleTimerState Timer { get; set; } = new();
}
