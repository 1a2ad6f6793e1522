namespace Tarnvale.Client.Core.Analytics;

/// <summary>How far a start, and then a match request, has come. The event carries the name.</summary>
public enum TechFunnelStep
{
    LoadingAwaked = 0,
    StartInstallGlobalBindings = 1,
    FinishInstallGlobalBindings = 2,
    MainAwaked = 3,
    StartInstallBindings = 4,
    FinishInstallBindings = 5,
    ShowLoadingScreen = 6,
    ApplyGameSettings = 7,
    InitializeApiProvider = 8,
    InitializeSocialNetworks = 9,
    ConnectingToGameHub = 10,
    SyncConfig = 11,
    ShowLobbyScreen = 12,
    GameLoadingCompleted = 13,
    Login = 14,
    Registered = 15,
    GameInitialized = 16,
    StartMatchmaking = 17,
    MatchFound = 18,
    ConnectingToRealtime = 19,
    RunningGame = 20,
    GameEnded = 21,
}
