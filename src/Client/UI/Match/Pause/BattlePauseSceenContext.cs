/*
 * Carries the services and the room that the pause menu's presenter works with, built anew for the
 * room that the caller gives.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// Refers to the leave dialog by its factory, because that dialog's context refers back to this
/// one's factory.
/// </summary>
public sealed record BattlePauseSceenContext(
    IScreensController ScreensController,
    SettingsScreenContextFactory SettingsScreenContextFactory,
    BattleLeaveConfirmScreenContextFactory BattleLeaveConfirmScreenContextFactory,
    Room Room
);

public sealed class BattlePauseScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<BattlePauseSceenContext>(services)
{
    public BattlePauseSceenContext Create(Room room) => Build(room);
}
