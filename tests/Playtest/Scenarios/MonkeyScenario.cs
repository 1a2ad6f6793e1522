/*
 * Sends random clicks, drags, keys and text to the game for a stretch of game time, then requires
 * client and server to agree. Play draws every choice from one seeded generator, and Act turns
 * each roll into one input. The run stops early at the first logged error. Before the final
 * comparison the held keys are released and the game is brought back to the lobby.
 */
using System.CommandLine;
using System.Numerics;
using System.Text.Json.Nodes;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

public sealed class MonkeyScenario()
    : Scenario("monkey", "Click and press at random, then check that client and server still agree.")
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.F1])];
    /// <summary>
    /// Texts that tend to upset input fields: letters beyond Latin, a lone space, a format
    /// placeholder, markup, the right-to-left override, an emoji that takes two UTF-16 units, and
    /// 31 digits in a row.
    /// </summary>
    private static readonly string[] Words =
    [
        "a",
        "Bob",
        "Жук",
        " ",
        "{0}",
        "<b>",
        "\u202e",
        "😀",
        "0123456789012345678901234567890",
    ];

    private readonly Option<uint> seconds = new("--seconds")
    {
        Description = "Of game time.",
        HelpName = "N",
        DefaultValueFactory = _ => 120,
    };

    public override IEnumerable<Option> Options => [seconds];

    // With the cheats' riches the monkey can afford what it clicks on, and short matches let it see their ends.
    public override RigOptions Configure(RigOptions options, ParseResult given) =>
        options with
        {
            Developer = true,
            Server = server => server with { MatchLength = TimeSpan.FromSeconds(25) },
        };

    public override void Play(GameRig rig, ParseResult given, JsonObject figures)
    {
        // The same seed gives the same sequence of draws, so adding or reordering a call to random
        // changes everything after it.
        var random = new Random(rig.Options.Seed);
        rig.WaitForLobby();
        // Two runs in three start with the cheats' content and money, the others with a plain
        // account.
        if (random.Next(3) > 0)
        {
            rig.Await(rig.Main.GameHub.Cheat_AddContent());
            rig.Await(rig.Main.GameHub.Cheat_AddResources(cash: 20_000, gold: 2_000));
        }

        var actions = 0;
        // The count is stored in the loop's last clause, after the action and its wait, so an
        // action that throws is not counted.
        for (
            var end = Time.Now + given.GetValue(seconds);
            Time.Now < end && rig.ErrorsLogged == 0;
            figures["actions"] = ++actions
        )
        {
            Act(rig, random);

            // Mostly too soon for whatever it started to have finished.
            rig.Run(random.Next(4) == 0 ? 0.6f * random.NextSingle() : 0.02f);
        }

        // Act can leave keys down between actions, and they would otherwise act on the way back to
        // the lobby.
        foreach (var key in Keys)
            rig.Hold(key, held: false);
        rig.ReturnToLobby();
        figures["screens"] = rig.VisitedScreens.Count;
        rig.RequireAgreement();
    }

    private static void Act(GameRig rig, Random random)
    {
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Current.Size;
        T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        // The cases are tried in order, so each bound is cumulative: below 50 is half of the
        // rolls, 50 to 59 a tenth. When no control can be reached, the first case does not match
        // and its rolls fall through to the random click, which then takes 60 in 100.
        switch (random.Next(100))
        {
            case < 50 when InterfaceSystem.Current.ReachableControls().ToList() is [_, ..] controls:
                var pixel = OneOf(controls).Point;
                // One time in five the same point is clicked three times, even if the first click
                // has changed what lies there.
                for (var clicks = random.Next(5) == 0 ? 3 : 1; clicks > 0; clicks--)
                    rig.Click(pixel);
                break;
            case < 60:
                rig.Click(Anywhere());
                break;
            case < 66:
                rig.Drag(Anywhere(), Anywhere());
                break;
            case < 72:
                rig.Wheel(Anywhere(), random.Next(-6, 7));
                break;
            case < 82:
                rig.Press(OneOf(Keys));
                break;
            case < 90:
                // Two rolls in three release the key rather than press it, which keeps the number
                // of held keys down.
                rig.Hold(OneOf(Keys), held: random.Next(3) == 0);
                break;
            case < 93:
                rig.Hold(OneOf(Enum.GetValues<MouseButton>()), held: random.Next(2) == 0);
                break;
            case < 97:
                // Subtracting half the display makes the movement go either way: at a width of
                // 1920 it runs from -960 to 960.
                rig.Look(Anywhere() - Display.Current.Size / 2);
                break;
            default:
                rig.Type(OneOf(Words));
                break;
        }
    }
}
