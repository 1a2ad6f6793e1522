using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>
/// Turns a sign-in into a token, registering the device when the server does not know it. When the player has to act
/// it shows a message and never answers, so that no client goes on to retry.
/// </summary>
public sealed class UIAccessTokenProvider(
    AuthorizationController authorizationController,
    IAppConfiguration appConfiguration
) : IAccessTokenProvider
{
    private readonly MainThreadSynchronizationContext mainThread = MainThreadSynchronizationContext.Current;
    private bool gdprAccepted;

    /// <summary>The network's threads ask; the sign-in, which uses the engine throughout, runs on the main one.</summary>
    public Task<string?> GetAccessToken()
    {
        var started = new TaskCompletionSource<Task<string?>>();
        mainThread.Post(() => started.SetResult(SignIn()));
        return started.Task.Unwrap();
    }

    public async Task Register()
    {
        if (!gdprAccepted)
            await AcceptGDPR();

        var response = await authorizationController.RegisterWithDevice();
        if (response.IsOk)
            AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.Registered);
        else if (response.Error.Code == ApiErrorCode.DeviceAlreadyExist)
            await Refuse(response.Error.Code, LocKeys.PopUpKeys.SystemDuplicateUserIdDescription);
        else
            await Refuse(response.Error.Code, LocKeys.PopUpKeys.SystemSmthWentWrongOnRegisterDescription);
    }

    /// <summary>The consent step. It shows no dialog.</summary>
    public async Task AcceptGDPR()
    {
        var consent = new TaskCompletionSource();
        mainThread.Post(consent.SetResult);
        await consent.Task;
        gdprAccepted = true;
    }

    private async Task<string?> SignIn()
    {
        var response = await authorizationController.Login();
        if (response.Error?.Code == ApiErrorCode.UserNotFound)
        {
            // The server has lost the account, or this is another server: either way what the player had is not there.
            if (authorizationController.HasSignedInBefore)
                AuthLog.LogWarning(
                    "The server holds no account for this device, although it has signed in from here before; a new account is being made."
                );
            await Register();
            response = await authorizationController.Login();
        }

        if (response.IsError)
            await Refuse(response.Error.Code, LocKeys.PopUpKeys.SystemSmthWentWrongOnLoginDescription);
        return response.Ok?.Data.AuthToken;
    }

    private Task Refuse(ApiErrorCode code, string otherwiseKey)
    {
        if (code == ApiErrorCode.AppMaintenance)
            ServerMessages.ShowMaintenance();
        else if (code == ApiErrorCode.InvalidClientVersion)
            ServerMessages.ShowNewVersion(appConfiguration);
        else
            ServerMessages.Show(otherwiseKey);

        return Task.Delay(Timeout.Infinite);
    }
}
