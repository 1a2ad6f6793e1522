/*
 * Runs the playtest program's tour once per language and its monkey for 60 seconds, each failing
 * on a nonzero exit.
 */
namespace Tarnvale.Playtest.Tests;

public sealed class MenuPlaytests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public Task The_tour_finds_every_text_and_icon(string language) =>
        PlaytestRun.Passing($"tour --language {language}");

    [Fact]
    public Task A_monkey_breaks_nothing() => PlaytestRun.Passing("monkey --seconds 60");
}
