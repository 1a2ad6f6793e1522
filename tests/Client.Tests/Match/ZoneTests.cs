/*
 * Plays a Domination match on the Farm map and checks that the zones' markers have the expected
 * places and scale, and that standing in one recolours that one alone.
 */
using System.Numerics;
using Tarnvale.Client.Match.Zones;
using Tarnvale.Common;
using Tarnvale.Content.Match;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Match;

public sealed class ZoneTests
{
    [Fact]
    public void Zones_are_marked_at_their_size_and_take_the_colour_of_their_captor()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.JoinCheatRoom(map: MapName.Farm, mode: MatchModeName.Domination);
        var zones = World.Current.Scenes.FindAll<ZoneView>().ToList();
        // The order matters as well as the places: zones[0] below is the zone at -19.5.
        Assert.Equal([-19.5f, 0, 19.5f], zones.Select(zone => zone.Object.Position.X));
        Assert.All(zones, zone => Assert.Equal(0.9f, zone.Object.LocalScale.X, 0.001f));

        rig.Spawn().PlaceAtPoint(zones[0].Object.Position, Quaternion.Identity);
        rig.Until(() => zones[0].CurrentColor == ZoneView.ZoneColor.Friend, limitSeconds: 60);

        // Reads the colour from the material that is drawn, not from CurrentColor, and expects the
        // two zones nobody entered to stay neutral.
        Assert.Equal(
            [BattleLook.Friend, BattleLook.Settings.NeutralColor, BattleLook.Settings.NeutralColor],
            zones.Select(zone => zone.Object.FindInChildren<Renderer>()!.SharedMaterial.Color)
        );
    }
}
