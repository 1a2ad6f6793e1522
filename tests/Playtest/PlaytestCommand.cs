/*
 * Makes a subcommand of each scenario and runs the chosen one on a new rig. Run turns the shared
 * options into RigOptions, which the scenario may adjust before the rig is built, and Play drives
 * it. The figures are printed as one line of JSON on standard output, failures go to standard
 * error, and a run answers 0 or 1 as its exit code.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Skarnfield;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>The command line of ./playtest.</summary>
public static class PlaytestCommand
{
    /// <summary>
    /// Recursive options are declared on the root but may also follow a scenario's name.
    /// </summary>
    private static readonly Option<WindowSize?> Window = new("--window")
    {
        Description = "Play in a window of this size, in real time.",
        HelpName = "WxH",
        Recursive = true,
        CustomParser = given => WindowSize.Parse(given),
    };
    private static readonly Option<bool> Accelerated = new("--accelerated")
    {
        Description = "Keep the fast clock in a window, and draw only the shots.",
        Recursive = true,
    };
    private static readonly Option<string?> Shots = new("--shots")
    {
        Description = "Save pictures here; implies a window.",
        HelpName = "DIR",
        Recursive = true,
    };
    private static readonly Option<string?> Data = new("--data-dir")
    {
        Description = "Keep the accounts, settings and logs here instead of in a throw-away folder.",
        HelpName = "DIR",
        Recursive = true,
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        HelpName = "N",
        Recursive = true,
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<string> Language = new Option<string>("--language")
    {
        Recursive = true,
        DefaultValueFactory = _ => Localization.DefaultLanguage,
    }.AcceptOnlyFromAmong([.. Localization.Languages]);

    public static int Main(string[] args)
    {
        var root = new RootCommand(
            "Plays the real client against the real local server, with pointer and key events alone."
        )
        {
            Window,
            Accelerated,
            Shots,
            Data,
            Seed,
            Language,
        };
        Scenario[] scenarios = [new MatchScenario(), new MonkeyScenario(), new TourScenario(), new GalleryScenario()];
        foreach (var scenario in scenarios)
        {
            var command = new Command(scenario.Name, scenario.Description);
            foreach (var option in scenario.Options)
                command.Add(option);
            command.SetAction(given => Run(scenario, given));
            root.Add(command);
        }
        // The chosen action's return value becomes the exit code; bad arguments are refused before
        // a scenario runs.
        return root.Parse(args).Invoke();
    }

    private static int Run(Scenario scenario, ParseResult given)
    {
        var (window, shots) = (given.GetValue(Window), given.GetValue(Shots));
        // Shots alone give a 1280 by 720 window on the fast clock; only --window without
        // --accelerated asks for real time.
        var options = new RigOptions
        {
            Seed = given.GetValue(Seed),
            Language = given.GetValue(Language)!,
            Window = window ?? (shots is null ? null : new WindowSize(1280, 720)),
            RealTime = window is not null && !given.GetValue(Accelerated),
            ShotsFolder = shots,
            DataFolder = given.GetValue(Data),
        };

        // Made outside the try, so that what a failed scenario has gathered is still printed.
        var figures = new JsonObject();
        try
        {
            // The rig is built and disposed within the try, so a failure of either is also
            // reported and answers 1.
            using var rig = new GameRig(scenario.Configure(options, given));
            Play(scenario, rig, given, figures);
            return 0;
        }
        catch (Exception exception)
        {
            // An expected kind of failure prints its message alone; any other prints its stack
            // trace too.
            Console.Error.WriteLine(
                exception is PlaytestException or DesktopException ? exception.Message : exception.ToString()
            );
            return 1;
        }
        finally
        {
            Console.WriteLine(figures.ToJsonString());
        }
    }

    private static void Play(Scenario scenario, GameRig rig, ParseResult given, JsonObject figures)
    {
        try
        {
            scenario.Play(rig, given, figures);
        }
        catch
        {
            // The picture has to be taken here, because the rig is already disposed when the catch
            // in Run begins.
            rig.Shot("failure");

            // They are on the console already, and raised again they would hide this failure.
            figures["errorsLogged"] = rig.TakeErrors().Count;
            throw;
        }
        figures["errorsLogged"] = rig.ErrorsLogged;
    }
}
