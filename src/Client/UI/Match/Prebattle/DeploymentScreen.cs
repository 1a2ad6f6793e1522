/*
 * Builds the selection model from the room's live data and disposes it together with the screen.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>A screen on which a character is chosen. It owns the selection model, which outlives its presenters.</summary>
public abstract class DeploymentScreen<TContext> : BaseScreen<TContext>
    where TContext : class
{
    private CharacterSelectionModelProvider? cahracterSelectionModel;

    /// <summary>
    /// To be called once per screen, since only the model made last is kept for disposal.
    /// </summary>
    protected CharacterSelectionModelProvider CreateSelectionModel(
        Room room,
        ICharacterConfiguration characters,
        IEquipmentItemConfigurations equipment
    ) =>
        cahracterSelectionModel = new(
            room.LocalCharacterId,
            room.Characters,
            room.Game.RespawnCooldowns,
            room.Game.ClientTicker,
            room.Game.StateUpdated,
            characters,
            equipment
        );

    protected override void Dispose()
    {
        // The base goes first, so that the presenters are gone before the model they listen to.
        // The model is null if CreateSelectionModel was not reached.
        base.Dispose();
        cahracterSelectionModel?.Dispose();
    }
}
