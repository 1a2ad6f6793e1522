/*
 * Sets off for players outside the mine's own team: the base class asks CommandFor at each trigger
 * entry and queues the command it returns.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Match.Entities;

public sealed class FireMineView : MineView
{
    protected override string PlacingSound => AudioKeys.Effects.FireMineStart;

    protected override IMineExplosionCommandData? CommandFor(IPlayer player, bool isOfMinesTeam) =>
        isOfMinesTeam ? null : new FireMineExplosionCommandData(player.Id, EntityId);
}
