/*
 * Offers the gallery as a scenario that draws all sections, or only those named with --section.
 * Configure turns real time off and, if there is a window and real time was not asked for,
 * enlarges it. Play then waits for the lobby and runs the chosen sections one after another on the
 * same rig.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tarnvale.Playtest;

public sealed class GalleryScenario() : Scenario("gallery", "Draw contact sheets of the game's content (with --shots).")
{
    /// <summary>Each starts in the lobby, takes its own shots and leaves nothing behind.</summary>
    private static readonly (string Name, Action<GameRig> Draw)[] Sections =
    [
        ("characters", FigureSheets.Characters),
        ("skins", FigureSheets.Skins),
        ("poses", FigureSheets.Poses),
        ("weapons", FigureSheets.Weapons),
        ("effects", EffectSheets.Draw),
        ("icons", IconSheets.Draw),
        ("arenas", ArenaViews.Draw),
    ];

    /// <summary>
    /// The accepted names come from Sections, so a new entry there can be chosen at once, and an
    /// unknown name is refused when the command line is parsed.
    /// </summary>
    private readonly Option<string[]> only = new Option<string[]>("--section")
    {
        Description = "Draw only these sections.",
    }.AcceptOnlyFromAmong([.. Sections.Select(section => section.Name)]);

    public override IEnumerable<Option> Options => [only];

    // Pictures that are still need no real time, and a sheet needs more room than a match does.
    public override RigOptions Configure(RigOptions options, ParseResult given) =>
        options with
        {
            Window = options is { Window: not null, RealTime: false } ? new(1920, 1080) : options.Window,
            RealTime = false,
        };

    public override void Play(GameRig rig, ParseResult given, JsonObject figures)
    {
        rig.WaitForLobby();
        var chosen = given.GetValue(only) ?? [];
        var drawn = new JsonArray();
        // The array joins the figures before anything is drawn, and a name is added only after its
        // section has finished, so a failure leaves the finished ones listed.
        figures["sections"] = drawn;
        // No choice means every section. The order is that of Sections, not of the command line.
        foreach (var (name, draw) in Sections.Where(section => chosen.Length == 0 || chosen.Contains(section.Name)))
        {
            draw(rig);
            drawn.Add(name);
        }
    }
}
