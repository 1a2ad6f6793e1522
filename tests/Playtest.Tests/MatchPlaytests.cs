namespace Tarnvale.Playtest.Tests;

public sealed class MatchPlaytests
{
    [Theory]
    [InlineData("TeamDeathmatch", "--seconds 60 --window 640x360 --accelerated")]
    [InlineData("Domination", "--seconds 60")]
    [InlineData("Assault", "--seconds 60 --latency 150 --jitter 30 --loss 10")]
    public async Task A_short_match_is_played_from_the_lobby_to_its_reward(string mode, string options)
    {
        var figures = await PlaytestRun.Passing($"match --mode {mode} {options}");

        Assert.Equal((mode, "GameEnd"), ((string?)figures["mode"], (string?)figures["ended"]));
    }
}
