using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Checks a nickname as it is typed and sends it. A copy kept here repairs a change that the server has lost.</summary>
public sealed class ChangeNamePresenter : BasePresenter<IChangeNameView>
{
    private const string StoredNicknameKey = "ClientNickname";

    private readonly MetaGame model;
    private readonly IScreensController screensController;
    private bool isConfirming;

    public ChangeNamePresenter(IChangeNameView view, MetaGame model, IScreensController screensController)
        : base(view)
    {
        (this.model, this.screensController) = (model, screensController);
        Listen(
            handler => view.ConfirmButtonClickedEvent += handler,
            handler => view.ConfirmButtonClickedEvent -= handler,
            () => Confirm(view.EnteredName).Forget()
        );
        Listen(
            handler => view.CloseButtonClickedEvent += handler,
            handler => view.CloseButtonClickedEvent -= handler,
            screensController.ClosePopUp
        );
        Listen<string>(handler => view.InputUpdateEvent += handler, handler => view.InputUpdateEvent -= handler, Check);
        Repair().Forget();

        view.PlaceholderName = model.Player.Nickname;
        Check(model.Player.Nickname);
        view.Title = LocKeys.PopUpKeys.ChangeNameTitle.Localized();
        view.Description = LocKeys.PopUpKeys.ChangeNameDescription.Localized();
        view.ConfirmText = LocKeys.PopUpKeys.ChangeNameConfirm.Localized();
        view.ErrorText = LocKeys.PopUpKeys.ChangeNameError.Localized();
        ShowView();
    }

    private void Check(string text)
    {
        var valid = NicknameValidator.IsValid(text);
        View.CanConfirm = valid || View.EnteredName.Length == 0;
        View.ShowError = !valid && text.Length > 0;
    }

    private async Task Confirm(string nickname)
    {
        // A second click would send again, and its close would shut whichever pop-up is queued behind this one.
        if (isConfirming)
            return;
        isConfirming = true;
        bool accepted;
        try
        {
            accepted = nickname.Length == 0 || await Send(nickname);
        }
        catch
        {
            isConfirming = false;
            throw;
        }
        // By now another pop-up may be the one that is open.
        if (IsDisposed)
            return;
        if (accepted)
            screensController.ClosePopUp();
        else
            (View.ShowError, isConfirming) = (true, false);
    }

    private async Task Repair()
    {
        var stored = AuthorizedPlayerPrefs.GetString(StoredNicknameKey);
        if (stored.Length > 0 && stored != model.Player.Nickname && !await Send(stored))
            AuthorizedPlayerPrefs.SetString(StoredNicknameKey, model.Player.Nickname);
    }

    private async Task<bool> Send(string nickname)
    {
        var response = await model.GameHubClient.ChangeNickname(nickname);
        if (!response.IsOk)
            return false;
        model.Player.Nickname = nickname;
        AuthorizedPlayerPrefs.SetString(StoredNicknameKey, nickname);
        return true;
    }
}
