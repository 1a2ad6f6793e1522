namespace Tarnvale.Client.Core.Configuration;

public interface IConfigurationHashSource
{
    /// <summary>Null when no game configuration can be loaded.</summary>
    string? GameConfigHash { get; }
}
