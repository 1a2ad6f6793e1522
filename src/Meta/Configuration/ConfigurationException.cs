namespace Tarnvale.Common.Metagame.Configuration;

/// <summary>The game configuration lacks what a lookup needs.</summary>
public sealed class ConfigurationException : Exception
{
    public ConfigurationException() { }

    public ConfigurationException(string message)
        : base(message) { }

    public ConfigurationException(string message, Exception inner)
        : base(message, inner) { }
}
