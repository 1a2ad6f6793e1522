using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common.Logging;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Startup;

/// <summary>The whole client, running in the current world until that world is disposed.</summary>
public sealed class GameClient : IDisposable
{
    private readonly ClientOptions options;
    private ServiceProvider? container;

    private GameClient(ClientOptions options) => this.options = options;

    /// <summary>The services of the main scene; null while none is loaded.</summary>
    public IServiceProvider? Services { get; private set; }

    /// <summary>The world needs a data folder. The game begins with its next frame.</summary>
    public static GameClient Start(ClientOptions options)
    {
        var client = World.Current.AddModule(new GameClient(options));
        DebugPanel.Current.IsAvailable = options.Developer;
        InputState.Current.ReportsDigitKeys = options.Developer;
        PhoneServices.Current.EmulatePurchases = options.Developer;

        var scenes = GameScenes.Current;
        scenes.Add(
            "Start",
            scene => scene.Add(new SceneObject(nameof(Loading))).Add(new Loading(options.AndroidStorage))
        );
        scenes.Add("Main", client.BuildMainScene);
        scenes.LoadFirst();
        return client;
    }

    public void Dispose()
    {
        container?.Dispose();
        StaticLog.Setup(NullLoggerFactory.Instance);
    }

    private void BuildMainScene(Scene scene)
    {
        var scope = (container ??= BuildContainer()).CreateScope();
        Services = scope.ServiceProvider;

        // Roots are destroyed last first, so the services outlive every object that uses them.
        scene.Add(new SceneObject("Services")).Destroyed += () =>
        {
            Services = null;
            scope.Dispose();
        };
        SceneBindingsInstaller.Install(scope.ServiceProvider, scene);
    }

    private ServiceProvider BuildContainer()
    {
        var services = new ServiceCollection().AddSingleton(options);
        GlobalBindingsInstaller.Bind(services, options);
        SceneBindingsInstaller.Bind(services, options);
        options.InstallContent(services);
        var provider = services.BuildServiceProvider(validateScopes: true);
        GlobalBindingsInstaller.Initialize(provider);
        return provider;
    }
}
