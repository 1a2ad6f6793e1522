namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>Every pop-up has the same priority as far as the game configuration goes.</summary>
public interface IScreenConfiguration
{
    int GetPopUpPriority(string screenName);
}

public sealed class ScreenConfiguration : IScreenConfiguration
{
    public int GetPopUpPriority(string screenName) => 0;
}
