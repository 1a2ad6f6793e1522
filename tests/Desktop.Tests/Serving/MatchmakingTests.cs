/*
 * Follows match requests from the asking to the reward, on a manual clock and with rooms that are
 * stepped by hand. A request stays unanswered until the gathering delay has passed and its room is
 * open, so the tests ask, move the clock by that delay, and then step the rooms until the answer
 * comes. The second test goes on to join the room over the realtime transport, plays to the end,
 * and compares the client's state with the server's.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Server;
using Tarnvale.Transport;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class MatchmakingTests : ServerTest
{
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Two seconds of match are about 200 turns of Play, which moves the clock by 10 milliseconds
    /// each.
    /// </summary>
    private protected override LocalServerOptions Options =>
        base.Options with
        {
            GatheringDelay = Gathering,
            MatchLength = TimeSpan.FromSeconds(2),
        };

    [Fact]
    public async Task Players_who_wait_together_share_a_room_unless_they_want_other_modes_or_leave()
    {
        await using var anyMode = await MetaSession.Open(Server.RouterUri, Clock, "second");
        await using var otherMode = await MetaSession.Open(Server.RouterUri, Clock, "third");
        await using var leaver = await MetaSession.Open(Server.RouterUri, Clock, "fourth");
        // Awaiting Ask gives a request that is waiting, not its answer, so the array holds three
        // open calls.
        var answers = new[]
        {
            await Ask(anyMode, null),
            await Ask(Client, MatchModeName.Domination),
            await Ask(otherMode, MatchModeName.TeamDeathmatch),
        };
        var left = await Ask(leaver, MatchModeName.Domination);
        // The asking connection waits for its answer, so the player leaves from another one, as after a restart.
        await using (var leaverAgain = await MetaSession.Open(Server.RouterUri, Clock, "fourth"))
        {
            await leaverAgain.Hub.LeaveGame();
            await leaverAgain.Settle();
        }
        // The clock has not moved yet, so it is the leaving and not the end of the gathering that
        // answers this request.
        Assert.Equal(ApiErrorCode.CanNotMakeMatch, (await left).Error?.Code);

        Clock.Advance(Gathering);
        Assert.All(await Answered(Task.WhenAll(answers)), answer => Assert.True(answer.IsOk));

        // A room is filled up to 10: two players and 8 bots, or one player and 9. The player who
        // named no mode is placed with the one who asked for Domination.
        Assert.Equal((MatchModeName.Domination, 8), await Found(Client));
        Assert.Equal((MatchModeName.Domination, 8), await Found(anyMode));
        Assert.Equal((MatchModeName.TeamDeathmatch, 9), await Found(otherMode));

        static async Task<(MatchModeName, int)> Found(MetaSession session)
        {
            var match = await session.NextPush<MatchMakingResultData>();
            return (match.MatchModeName, match.BotsCount);
        }
    }

    [Fact]
    public async Task A_match_is_played_with_the_equipped_roster_and_rewarded_once()
    {
        var answer = await Ask(Client, MatchModeName.TeamDeathmatch);
        Clock.Advance(Gathering);
        Assert.True((await Answered(answer)).IsOk);
        var match = await Client.NextPush<MatchMakingResultData>();

        using var host = EnetHost.CreateClient(Clock);
        var peer = host.Connect(match.ServerAddress, 4);
        GameJoinedEventData? joined = null;
        var hasEnded = false;
        // Play runs between two looks at the condition, so the connection, the joining and the
        // room all advance together.
        await Until(() => joined is not null, Play);

        var shown = Client.Army.Characters.Select(character =>
            (character.Name, (int)character.Power, character.CurrentWeapon.Name)
        );
        Assert.Equal(
            shown,
            joined!.Characters.Select(character => (character.Name, character.Power, character.Weapon.Name))
        );
        // The room is still running, so there are no results to give.
        Assert.Equal(ApiErrorCode.MatchResultsNotFound, (await Client.Hub.GetMatchResults(joined.RoomId)).Error?.Code);

        await Until(() => hasEnded, Play);
        // The results are asked for twice and the reward is applied once below. Had the server
        // granted it at each request, AssertInStep would find the two states apart.
        await Client.Hub.GetMatchResults(joined.RoomId);
        var results = (await Client.Hub.GetMatchResults(joined.RoomId)).Ok!.Data;

        // Nobody fought: a draw, in which all share the first place, and which pays no rating.
        Assert.Equal(10, results.PlayerMatchResults.Count);
        Assert.Equal(
            (100, 0),
            (
                results.Reward.OfType<CashContent>().Single().Value,
                results.Reward.OfType<PvpRatingContent>().Sum(rating => rating.Value)
            )
        );
        // The client makes the same changes that the server made by itself: the reward and the
        // count of matches. The daily quests are fetched instead of worked out.
        Client.Apply(results.Reward);
        Client.Player.MatchStats.RegisterMatch();
        Client.State.DailyQuests = (await Client.Hub.GetDailyQuests()).Ok!.Data;
        await AssertInStep();

        void Play()
        {
            // The clock moves before the rooms are stepped, so that each step finds time passed;
            // the events that came of it are then drained until none is left.
            Clock.Advance(TimeSpan.FromMilliseconds(10));
            Server.StepRooms();
            while (host.Service(out var happening))
            {
                using var packet = happening.Packet;
                if (happening.Type == EnetEventType.Connect)
                    peer.Send(
                        2,
                        new JoinGameCommandDataSerializer().Serialize(new(Client.Player.Id)),
                        PacketFlags.Reliable
                    );
                else if (packet.Span is [(byte)NetworkDataCode.GameJoined, ..])
                    joined = new GameJoinedEventDataSerializer().Deserialize(packet.Span);
                // Once set, the flag stays set, whatever packets follow in the same turn.
                hasEnded |= packet.Span is [(byte)NetworkDataCode.GameEnded, ..];
            }
        }
    }

    /// <returns>The answer, which comes once the room is open; the state that is pushed first says that the player waits.</returns>
    private static async Task<Task<ResponseOption>> Ask(MetaSession session, MatchModeName? mode)
    {
        // The call is kept, not awaited, as its answer needs steps that the caller has yet to
        // make. The push shows that the server has taken the request, so the caller may move the
        // clock or send the next request.
        var answer = session.Hub.MakeMatch(new(mode, "local"));
        await session.AdoptPush();
        return answer;
    }
}
