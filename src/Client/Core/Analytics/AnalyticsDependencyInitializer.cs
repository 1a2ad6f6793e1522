using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Networking;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>Ties the analytics manager, which outlives the main scene, to each new one.</summary>
public sealed class AnalyticsDependencyInitializer(
    Main main,
    RealtimeRunBehavior runBehavior,
    MapSceneManager mapSceneManager
)
{
    public void Initialize()
    {
        main.MetaGameCreated += AnalyticsManager.Instance.HandleMetaGameCreated;
        AnalyticsManager.Instance.InitializeWithDependencies(runBehavior, mapSceneManager);
    }
}
