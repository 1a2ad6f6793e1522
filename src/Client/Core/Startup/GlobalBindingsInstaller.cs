/*
 * Sets up what exists once for a running client, in two phases that GameClient.BuildContainer
 * calls. Bind prepares the world's collision layers, sound and pause watcher, then logging and
 * configuration, and registers the shared services. Initialize follows once the container is
 * built, because it needs services resolved from it. GameClient keeps that container when the main
 * scene is loaded again, so neither phase is repeated on a restart.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Quality;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Common.Logging;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Startup;

/// <summary>The services and objects that are made once, and survive a restart.</summary>
internal static class GlobalBindingsInstaller
{
    /// <summary>
    /// Needs a current world with its data folder set, since the logger factory is given that
    /// folder.
    /// </summary>
    public static void Bind(IServiceCollection services, ClientOptions options)
    {
        var world = World.Current;
        Layers.Apply(world.Physics.Matrix);
        world.Scenes.Persistent.Add(new SceneObject("Sound")).Add<AudioController>();
        // Not added to the persistent scene here as the sound object is, because CradleController
        // moves its own object there when created.
        SceneObject.Spawn(nameof(CradleController)).Add<CradleController>();
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.StartInstallGlobalBindings);

        var loggerFactory = ClientLogging.CreateFactory(
            WriteToConsole,
            TextResources.Current.Load,
            PersistentData.Current.Folder,
            world.TimeProvider
        );
        // The container gets the same factory below, so static and injected loggers share their
        // outputs.
        StaticLog.Setup(loggerFactory);

        // A setting that cannot be saved is lost at the next start, which the player should be able to learn from the log.
        PersistentData.Current.Preferences.TellWriteFailures(
            (path, reason) => GameLog.LogError("The preferences could not be written to {path}: {reason}", path, reason)
        );
        R3.ObservableSystem.RegisterUnhandledExceptionHandler(EngineConsole.Exception);

        var appConfiguration = new ConfigurationProvider().AppConfiguration;
        // Overridden before the configuration is registered, so no service can resolve it with the
        // old address.
        if (options.Router is { } router)
            appConfiguration.RouterServiceUrl = router.AbsoluteUri;

        // One instance serves both interfaces below, so the hashes come from the storage that
        // holds the configurations. Registering the type twice would create two separate storages.
        var storage = new ConfigurationStorage();
        services
            .AddSingleton(world.TimeProvider)
            .AddSingleton<ILoggerFactory>(loggerFactory)
            .AddSingleton<DeviceIdentity>()
            .AddSingleton<IRealtimeConfiguration>(new RealtimeConfiguration())
            .AddSingleton<IAppConfiguration>(appConfiguration)
            .AddSingleton<IConfigurationStorage>(storage)
            .AddSingleton<IConfigurationHashSource>(storage)
            .AddSingleton<IConfigurationsProvider, ConfigurationsProvider>()
            .AddTransient<IConnectionListener, UIConnectionListener>()
            .AddTransient<IApiProvider, ApiProvider>()
            .AddSingleton(
                new QualityManager(options.Hardware) { UseLowFramerateOnUIScreens = !options.HasKeyboardAndMouse }
            );
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.FinishInstallGlobalBindings);
    }

    public static void Initialize(IServiceProvider services)
    {
        // Fills the constructor from the container, though the class itself is not registered
        // there.
        ActivatorUtilities.CreateInstance<GlobalAnalyticsDependencyInitializer>(services).Initialize();
        services.GetRequiredService<QualityManager>().Initialize();
        // Hooked last, so the first tick comes after the analytics dependencies are initialized.
        World.Current.Hook(FramePhase.BeforeUpdate, AnalyticsManager.Instance.Tick);
    }

    private static void WriteToConsole(ConsoleChannel channel, string text)
    {
        Action<string> write = channel switch
        {
            ConsoleChannel.Error => EngineConsole.Error,
            ConsoleChannel.Warning => EngineConsole.Warning,
            _ => EngineConsole.Info,
        };
        write(text.TrimEnd());
    }
}
