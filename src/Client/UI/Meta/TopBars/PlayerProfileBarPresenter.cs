/*
 * Keeps the profile bar in step with the player's name, level and experience, and queues the
 * renaming pop-up when its button is clicked. Changes of the game state and of the nickname lead
 * to the same Draw, which rereads everything from the model and ignores what the event carried.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Meta;

public sealed class PlayerProfileBarPresenter : BasePresenter<IPlayerProfileBarView>
{
    private readonly StringNumbersCache stringCache = new();
    private readonly MetaGame metaGame;

    public PlayerProfileBarPresenter(
        IPlayerProfileBarView view,
        MetaGame metaGame,
        IScreensController screensControler,
        ChangeNameScreenContextFactory changeNameScreenContextFactory
    )
        : base(view)
    {
        this.metaGame = metaGame;
        Listen(
            handler => view.ChangeNameButtonClickedEvent += handler,
            handler => view.ChangeNameButtonClickedEvent -= handler,
            () =>
                screensControler.EnqueuePopUp<ChangeNameScreen, ChangeNameScreenContext>(
                    changeNameScreenContextFactory.Create()
                )
        );
        Listen(handler => metaGame.GameStateChanged += handler, handler => metaGame.GameStateChanged -= handler, Draw);
        Listen(metaGame.Player.NicknameChanged, _ => Draw());
        // Filled before it is shown, so the bar does not appear without its values.
        Draw();
        ShowView();
    }

    private void Draw()
    {
        var player = metaGame.Player;
        View.UserNameLabelText = player.Nickname;
        View.LevelLabelText = stringCache.GetString(player.Level);
        // At the highest level the bar is simply full and nothing is divided. Below it the cast
        // keeps the fraction: 150 of 600 gives 0.25.
        View.CurrentLevelProgressValue = player.HasMaxLevel
            ? 1
            : (float)player.ExperienceInLevel / player.MaxExperienceInLevel;
    }
}
