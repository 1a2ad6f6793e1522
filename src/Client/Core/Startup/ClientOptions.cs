using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.Core.Startup;

/// <summary>What the host decides for one run of the client.</summary>
/// <param name="InstallContent">Registers the templates and settings with which the game is drawn and heard.</param>
public sealed record ClientOptions(Action<IServiceCollection> InstallContent)
{
    /// <summary>Replaces the router address of the application configuration.</summary>
    public Uri? Router { get; init; }

    /// <summary>Turns on the debug panel, the cheats and the purchase emulator.</summary>
    public bool Developer { get; init; }

    /// <summary>A player with a mouse starts with manual fire, and gets the full frame rate in the menus too.</summary>
    public bool HasKeyboardAndMouse { get; init; } = true;
    public Hardware Hardware { get; init; } = new();
    public IAndroidStorage AndroidStorage { get; init; } = new NoAndroidStorage();
}
