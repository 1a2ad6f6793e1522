using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Social;

/// <summary>A platform's game service, through which a player can sign in on any device.</summary>
public interface ISocialNetwork
{
    SocialNetworkName Name { get; }
    SocialNetworkUser? Player { get; }

    /// <summary>Signed in, and connected to an account of the meta server from this device.</summary>
    bool IsConnected { get; }

    Task Initialize();
    Task<ResponseOption<SocialNetworkAccessData>> LogIn();
    void LogOut();
}

public static class SocialNetworkManager
{
    public static ISocialNetwork GooglePlay => World.Current.Module<GooglePlaySocialNetwork>();
    public static ISocialNetwork GameCenter => World.Current.Module<GameCenterSocialNetwork>();
}
