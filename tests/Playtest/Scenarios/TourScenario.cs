/*
 * Walks the game's screens leg by leg in one session and fails if a text or an icon was missing on
 * the way. Play waits for the lobby, runs the chosen legs in the order of the Legs table, and
 * records the visited screens and missing names even when a leg throws. Each leg relies on the one
 * before it having left the lobby clear.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tarnvale.Client.UI.Match;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

public sealed class TourScenario() : Scenario("tour", "Open every screen and pop-up, and do its main action.")
{
    /// <summary>Each leg starts and ends in the lobby, with no pop-up over it.</summary>
    private static readonly (string Name, Action<GameRig> Walk)[] Legs =
    [
        ("lobby", LobbyLegs.Lobby),
        ("nickname", LobbyLegs.Nickname),
        ("settings", LobbyLegs.Settings),
        ("level-up", LobbyLegs.LevelUp),
        ("modes", LobbyLegs.Modes),
        ("leagues", LobbyLegs.Leagues),
        ("shop", ShopLegs.Shop),
        ("chests", ShopLegs.Chests),
        ("match", MatchLeg.Walk),
        ("quests", QuestsLeg.Walk),
        ("developer", DeveloperLeg.Walk),
        ("battle", BattleDisplayLeg.Walk),
        ("inventory", InventoryLeg.Walk),
    ];

    private readonly Option<string[]> only = new("--leg")
    {
        Description = "Walk only the legs of these names.",
        HelpName = "NAME",
    };

    public override IEnumerable<Option> Options => [only];

    // The cheats pay for what the tour buys, and the developer's pop-ups are screens too.
    public override RigOptions Configure(RigOptions options, ParseResult given) => options with { Developer = true };

    public override void Play(GameRig rig, ParseResult given, JsonObject figures)
    {
        try
        {
            // Awaited before the lobby, since the loading screen is gone once the lobby is there.
            rig.WaitFor<LoadingScreen>();
            rig.Shot("loading");
            rig.WaitForLobby();
            rig.DismissPopUps();
            var chosen = given.GetValue(only) ?? [];
            // A misspelt name stops the tour before any leg is walked. The comparison is
            // case-sensitive, so "Shop" is unknown.
            if (chosen.Except(Legs.Select(leg => leg.Name)).FirstOrDefault() is { } unknown)
                throw new PlaytestException($"The tour has no leg named '{unknown}'.");
            // The table sets the order, not the command line: "--leg shop --leg lobby" walks the
            // lobby first, and a name given twice is walked once.
            foreach (var (name, walk) in Legs)
                if (chosen.Length == 0 || chosen.Contains(name))
                    walk(rig);
        }
        finally
        {
            figures["screens"] = Names(rig.VisitedScreens);
            figures["missingTexts"] = Names(Localization.Current.MissingKeys);
            figures["missingIcons"] = Names(Sprites.MissingNames);
        }

        // Comes after all chosen legs, so one run collects every missing name instead of stopping
        // at the first.
        if (Localization.Current.MissingKeys.Count + Sprites.MissingNames.Count > 0)
            throw new PlaytestException("Some texts or icons are missing.");
    }

    private static JsonArray Names(IEnumerable<string> names) =>
        [.. names.Order().Select(name => JsonValue.Create(name))];
}
