/*
 * Fills a server that has two places and checks that a third player is turned away with a reason,
 * by normal matchmaking and by the cheat that starts a match. It then moves the test clock on and
 * steps the rooms, so that the unused seats come free and the same player gets in without any real
 * waiting.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class CapacityTests : ServerTest
{
    /// <summary>
    /// The base class's client takes one of the two places, so two further sessions are enough to
    /// exceed them.
    /// </summary>
    private protected override LocalServerOptions Options => base.Options with { PlayerCapacity = 2 };

    [Fact]
    public async Task Matchmaking_seats_no_more_players_than_the_game_server_takes_and_says_why()
    {
        await using var second = await MetaSession.Open(Server.RouterUri, Clock, "second");
        await using var third = await MetaSession.Open(Server.RouterUri, Clock, "third");
        Assert.True((await Answered(Client.Hub.MakeMatch(new(null, "local")))).IsOk);
        Assert.True((await Answered(second.Hub.MakeMatch(new(null, "local")))).IsOk);

        var refused = await third.Hub.MakeMatch(new(null, "local"));

        Assert.Equal(ApiErrorCode.CanNotMakeMatch, refused.Error?.Code);
        Assert.Contains("Every place on the game server is taken", refused.Error!.Message);
        Assert.Equal(
            ApiErrorCode.CanNotMakeMatch,
            (await third.Hub.Cheat_StartMatch(new(MatchModeName.Assault, MapName.Farm, 3))).Error?.Code
        );

        // Nobody came to the first two rooms, which close after two minutes and free their seats.
        Server.StepRooms();
        // Three minutes are safely past the two after which an empty room closes. The rooms only
        // notice at the next StepRooms.
        Clock.Advance(TimeSpan.FromMinutes(3));
        Server.StepRooms();
        Assert.True((await Answered(third.Hub.MakeMatch(new(null, "local")))).IsOk);
    }
}
