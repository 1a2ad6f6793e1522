namespace Tarnvale.Playtest.Tests;

public sealed class MatchPlaytests
{
    // A run also fails on a logged error, and on a reward that client and server do not agree on. An assault gives the
    // attack a quarter of the match for its first zone and ends when that zone holds: at 270 s the attack still has 67 s,
    // long enough for the fights and skills counted below whichever side wins.
    [Theory]
    [InlineData("TeamDeathmatch", "--seconds 60 --window 640x360 --accelerated")]
    [InlineData("Domination", "--seconds 60")]
    [InlineData("Assault", "--seconds 270 --latency 150 --jitter 30 --loss 10")]
    public async Task A_short_match_is_played_from_the_lobby_to_its_reward(string mode, string options)
    {
        var figures = await PlaytestRun.Passing($"match --mode {mode} {options}");

        Assert.Equal((mode, "GameEnd"), ((string?)figures["mode"], (string?)figures["ended"]));
        AssertFigure("kills", kills => kills > 0);
        AssertFigure("skillsUsed", skills => skills > 0);

        // One life spent against a wall can be chance; more are a fault in the paths or the trees.
        AssertFigure("stuckBots", lives => lives <= 1);
        if (mode == "Domination")
            AssertFigure("zonesCaptured", zones => zones > 0);

        // The result is the player's side's, as the two scores that the match ended with tell it; only an assault has
        // an attacking side.
        var expected = ((int?)figures["allyScore"] - (int?)figures["enemyScore"]) switch
        {
            > 0 => "Victory",
            < 0 => "Defeat",
            0 => "Draw",
            null => null,
        };
        Assert.True(expected is not null && expected == (string?)figures["result"], Off("result"));
        Assert.True(
            (bool?)figures["attacking"] is { } attacking && (mode == "Assault" || !attacking),
            Off("attacking")
        );

        void AssertFigure(string name, Func<int, bool> holds) => Assert.True(holds((int)figures[name]!), Off(name));

        string Off(string name) => $"{name} is off in {figures.ToJsonString()}";
    }

    // A rating that an account cannot hold is refused by name before anything is played, not thrown at start.
    [Fact]
    public async Task A_starting_rating_past_what_an_account_holds_is_refused()
    {
        var printed = await PlaytestRun.Failing("match --rating 2147483648");

        Assert.Contains("2147483648 is past any rating", printed);
        Assert.DoesNotContain("Exception", printed);
    }
}
