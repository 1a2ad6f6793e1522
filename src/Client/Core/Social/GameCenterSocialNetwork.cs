using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Core.Social;

/// <summary>The meta server has no Game Center login, so this network is never connected.</summary>
public sealed class GameCenterSocialNetwork : ISocialNetwork
{
    public SocialNetworkName Name => SocialNetworkName.GameCenter;
    public SocialNetworkUser? Player => null;
    public bool IsConnected => false;

    public Task Initialize() => Task.CompletedTask;

    public Task<ResponseOption<SocialNetworkAccessData>> LogIn() =>
        throw new NotSupportedException("Game Center offers no login.");

    public void LogOut() { }
}
