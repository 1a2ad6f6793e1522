using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Metagame.Configuration;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>Hands the analytics manager, which is older than the container, what the project-wide bindings hold.</summary>
public sealed class GlobalAnalyticsDependencyInitializer(
    DeviceIdentity deviceIdentity,
    IConfigurationsProvider configProvider,
    IAppConfiguration appConfiguration
)
{
    public void Initialize() =>
        AnalyticsManager.Instance.InitializeWithGlobalDependencies(deviceIdentity, configProvider, appConfiguration);
}
