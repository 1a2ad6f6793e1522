/*
 * Registers the services of the main scene, then builds its objects out of them. Bind fills the
 * collection, taking the screens' context factories from ScreenCatalog. Install afterwards
 * resolves from the finished provider, hangs one child object per manager under "Managers", puts
 * the screens on a canvas and adds both to the scene. Since nearly all registrations are scoped,
 * Install needs the provider of a scope, and a new scope yields a new set of objects. That
 * provider must also supply ClientOptions, GameVisualSettings and MainCameraManager, which Bind
 * does not register.
 */
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Debugging;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Rooms;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Match.Zones;
using Tarnvale.Client.Networking;
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Core.Startup;

/// <summary>The services and objects that belong to the main scene, and are made anew by a restart.</summary>
internal static class SceneBindingsInstaller
{
    // Above the debug panel, from which the log settings are opened.
    private const int DeveloperCanvasOrder = 300;

    public static void Bind(IServiceCollection services, ClientOptions options)
    {
        // The interface is registered through a factory that forwards to ScreensController, so
        // both types give the same instance within a scope; two plain registrations would make two
        // controllers. Each Lazy is a new wrapper, but its value follows the lifetime of the
        // service inside.
        services
            .AddTransient(typeof(Lazy<>), typeof(LazyService<>))
            .AddScoped<IGameplayConfiguration>(_ => new GameplayConfiguration(
                hasKeyboardAndMouse: options.HasKeyboardAndMouse
            ))
            .AddScoped<RealtimeRunBehavior>()
            .AddScoped<MapSceneManager>()
            .AddScoped<EffectsManager>()
            .AddScoped<BattleEnvironmentAssetsManager>()
            .AddScoped<CharacterCreator>()
            .AddScoped<AnimatorTestLauncher>()
            .AddScoped<IWarmupEffectsController, WarmupEffectsController>()
            .AddScoped<MatchScreenFactories>()
            .AddScoped<ItemFamilyScreenFactories>()
            .AddScoped<RoomControllerFactory>()
            .AddScoped<Main>()
            .AddScoped<MatchFlow>()
            .AddScoped<Debugger>()
            .AddScoped<DebugOptionsPanel>()
            .AddScoped(CreateScreensController)
            .AddScoped<IScreensController>(scope => scope.GetRequiredService<ScreensController>());
        // Each factory is registered under its own type, so a screen listed in the catalog needs
        // no further registration here.
        foreach (var (_, contextFactory) in ScreenCatalog.Screens)
            services.AddScoped(contextFactory);
    }

    /// <summary>Everything is constructed before the first object comes to life, so callbacks find all of it.</summary>
    public static void Install(IServiceProvider services, Scene scene)
    {
        // Sent before anything is resolved, so a constructor that throws leaves a start step
        // without its finish step.
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.StartInstallBindings);
        var managers = new SceneObject("Managers");

        // Destroyed last first: the match ends while the meta game that it reports to still exists.
        Manager<Main>();
        Manager<MapSceneManager>();
        Manager<EffectsManager>();
        Manager<BattleEnvironmentAssetsManager>();
        Manager<CharacterCreator>();
        Manager<AnimatorTestLauncher>();
        // The camera manager brings its own scene object, which becomes the child itself instead
        // of being put on a new one.
        managers.AddChild(services.GetRequiredService<MainCameraManager>().Object);
        Manager<RealtimeRunBehavior>();
        // The scope returns the very instance that was added above. The room factory is
        // constructed here, but its Start runs only when the delegate is called.
        services.GetRequiredService<RealtimeRunBehavior>().StartMatchScene = services
            .GetRequiredService<RoomControllerFactory>()
            .Start;
        var canvas = new Canvas("UICanvas").With(
            services.GetRequiredService<ScreensController>(),
            ProgressHUD.Create(),
            DisconnectedHUD.Create()
        );
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.FinishInstallBindings);

        scene.Add(managers);
        scene.Add(canvas);
        if (services.GetRequiredService<ClientOptions>().Developer)
        {
            scene.Add(
                new Canvas("Developer tools", DeveloperCanvasOrder).With(services.GetRequiredService<Debugger>())
            );
            Manager<DebugOptionsPanel>();
        }
        // Built without being registered: its constructor arguments come from the container, which
        // does not keep or dispose the instance.
        ActivatorUtilities.CreateInstance<AnalyticsDependencyInitializer>(services).Initialize();

        // Names the child after the type, so Manager<Main>() makes "Managers/Main" holding the
        // scope's Main.
        void Manager<T>()
            where T : Component => managers.AddChild(typeof(T).Name).Add(services.GetRequiredService<T>());
    }

    private static ScreensController CreateScreensController(IServiceProvider services) =>
        new(
            [.. ScreenCatalog.Screens.Select(screen => screen.Entry)],
            new ScreenFactory(services),
            services.GetRequiredService<GameVisualSettings>(),
            root =>
            {
                // Resolved when the callback runs, so that building the controller does not itself
                // construct Main, and its properties are read as they are by then.
                var main = services.GetRequiredService<Main>();
                return new QuestNotificationAreaPresenter(
                    root.Add(new QuestNotificationAreaView()),
                    main.EquipmentItemConfigurations,
                    main.MetaGame.DailyQuests
                );
            }
        );

    /// <summary>Closes a circle of services: a constructor takes a lazy one, and may use it only later.</summary>
    private sealed class LazyService<T>(IServiceProvider services) : Lazy<T>(services.GetRequiredService<T>)
        where T : notnull;
}
