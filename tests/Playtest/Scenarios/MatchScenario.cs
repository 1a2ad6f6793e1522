/*
 * Plays one or more whole matches from the lobby to the results screens and gathers figures on
 * each. Configure turns the command's options into rig and server settings, and Play then calls
 * PlayMatch once for each requested match. PlayMatch clicks its way into a room, leaves the frame
 * loop to Fight, and calls ReadResults if no disconnect has been seen by then. It fails unless the
 * connection ended with GameEnd. The matches share one figures object, which Play clears before
 * each, so it holds only the latest match.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Engine.Frames;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Playtest;

public sealed class MatchScenario()
    : Scenario("match", "Play from the lobby through a match and its results back to the lobby.")
{
    /// <summary>
    /// Counted from the start of Fight: after 1500 seconds of Time.Now the loop throws, so a match
    /// that hangs fails the run instead of blocking it.
    /// </summary>
    private const float LongestMatchSeconds = 25 * 60;
    private const float ShotSeconds = 7;
    private const int MostShots = 16;

    // The first seconds of a process go to compiling its code.
    private const float WarmUpSeconds = 10;

    private readonly Option<MatchModeName?> mode = new("--mode");
    /// <summary>
    /// Custom is left out of the accepted names, so asking for it fails while the command line is
    /// parsed.
    /// </summary>
    private readonly Option<MapName?> map = new Option<MapName?>("--map").AcceptOnlyFromAmong([
        .. Enum.GetNames<MapName>().Except([nameof(MapName.Custom)]),
    ]);
    private readonly Option<CharacterName?> character = new Option<CharacterName?>("--character").AcceptOnlyFromAmong([
        .. Roster.Fighters.Select(fighter => $"{fighter.Name}"),
    ]);
    private readonly Option<uint?> seconds = new("--seconds") { Description = "Shorten the match.", HelpName = "N" };
    private readonly Option<uint> matches = new("--matches") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<ushort> latency = new("--latency") { Description = "The round trip.", HelpName = "MS" };
    private readonly Option<ushort> jitter = new("--jitter") { HelpName = "MS" };
    private readonly Option<byte> loss = new("--loss") { HelpName = "PERCENT" };
    private readonly Option<string?> sound = new("--sound")
    {
        Description = "Record to a WAV file.",
        HelpName = "FILE",
    };
    private readonly Option<PilotStyle> pilot = new("--pilot")
    {
        Description = "Fight, or only spawn and stand still.",
        DefaultValueFactory = _ => PilotStyle.Fight,
    };
    private readonly Option<uint?> rating = RatingOption();
    private readonly Option<uint> films = new("--films")
    {
        Description = "Among the shots, this many runs of consecutive pictures of a fight.",
        HelpName = "N",
    };

    public override IEnumerable<Option> Options =>
        [mode, map, character, seconds, matches, latency, jitter, loss, sound, films, pilot, rating];

    /// <summary>
    /// Options that were not given come through as null for mode, map, length and rating, and as 0
    /// for latency, jitter and loss. The cheats are switched on under the same condition as the
    /// cheat call in Play, so change both together. The cast of the rating to int cannot overflow,
    /// because the option's validator has refused larger numbers.
    /// </summary>
    public override RigOptions Configure(RigOptions options, ParseResult given) =>
        options with
        {
            // Most characters are earned; a cheat hands them over.
            Developer = given.GetValue(character) is not null,
            Faults = new(given.GetValue(latency), given.GetValue(jitter), given.GetValue(loss)),
            Server = server =>
                server with
                {
                    Mode = given.GetValue(mode),
                    Map = given.GetValue(map),
                    MatchLength = given.GetValue(seconds) is { } length ? TimeSpan.FromSeconds(length) : null,
                    StartingRating = (int?)given.GetValue(rating),
                },
        };

    private static Option<uint?> RatingOption()
    {
        var option = new Option<uint?>("--rating")
        {
            Description = "The rating that the new account starts with, as for a player past the newcomer's matches.",
            HelpName = "N",
        };
        // An account keeps its rating as an int: a larger number is refused here, before a game or a server starts.
        option.Validators.Add(given =>
        {
            // Only a number that parses but exceeds int.MaxValue gets this error: 2147483648 is
            // refused and 2147483647 passes. Text such as "abc" fails TryParse and is left to the
            // option's own conversion to report.
            if (given.Tokens is [var token] && uint.TryParse(token.Value, out var number) && number > int.MaxValue)
                given.AddError($"{number} is past any rating: give a number up to {int.MaxValue}.");
        });
        return option;
    }

    public override void Play(GameRig rig, ParseResult given, JsonObject figures)
    {
        // One recorder serves all the matches and is saved once, after the last. Without --sound
        // it is null, which a using declaration accepts. A match that throws skips the save.
        using var recorder = given.GetValue(sound) is null ? null : new SoundRecorder(rig);
        rig.WaitForLobby();
        if (given.GetValue(character) is not null)
            rig.Await(rig.Main.GameHub.Cheat_AddContent());

        for (var number = 1; number <= given.GetValue(matches); number++)
        {
            // Prints the previous match's figures before they are cleared. With --matches 3 this
            // writes two lines, and the third match's figures stay in the object for the caller to
            // print.
            if (number > 1)
                Console.WriteLine(figures.ToJsonString());
            figures.Clear();
            figures["match"] = number;
            PlayMatch(rig, given.GetValue(character), given.GetValue(pilot), given.GetValue(films), figures);
        }

        if (recorder is null)
            return;
        recorder.Save(given.GetValue(sound)!);
        figures["soundPeak"] = recorder.Peak;
    }

    private static void PlayMatch(
        GameRig rig,
        CharacterName? character,
        PilotStyle style,
        uint films,
        JsonObject figures
    )
    {
        // Stays null until the room reports a disconnect. The handler sets it and the figure in
        // one expression, so the two cannot differ.
        DisconnectReason? ended = null;
        void OnDisconnected(DisconnectReason reason) => figures["ended"] = $"{ended = reason}";
        rig.Realtime.Disconnected += OnDisconnected;

        rig.DismissPopUps();
        rig.Shot("lobby");
        // What the teams were evened out by, as the server holds it.
        figures["rating"] = rig.Server.Running.StateOf(rig.Main.MetaGame.Player.Id).Player.PvpRating.CurrentRating;
        rig.Click("Lobby/Button_Fight");
        rig.WaitFor<PrebattleScreen>();
        // Made only once the prebattle screen is up, because it needs the room that the click on
        // the fight button leads to.
        using var watch = new MatchWatch(rig.Room, rig.Bots);
        watch.WatchEnd();
        figures["mode"] = $"{rig.Room.MatchModeInfo.MatchMode}";
        if (character is { } name)
            rig.Click(LocKeys.GetCharacterNameKey(name));
        rig.Run(0.5f);
        rig.Shot("prebattle");

        Fight(rig, watch, character, style, films);
        // Without a disconnect, Fight has stopped at a results screen that still has to be clicked
        // through. After one, those screens are not waited for.
        if (ended is null)
            ReadResults(rig, watch);
        rig.WaitForLobby();
        // Removed only after the lobby is back, so that a disconnect on the way there is still
        // noted. Left in place, it would also answer for the next match and write to the same
        // figures.
        rig.Realtime.Disconnected -= OnDisconnected;

        watch.Report(figures);
        figures["errorsLogged"] = rig.ErrorsLogged;
        figures["logicMsP50"] = rig.Meter.LogicMs(50);
        figures["logicMsP99"] = rig.Meter.LogicMs(99);
        figures["fps"] = rig.Meter.Fps;
        figures["allocBytesPerFrame"] = rig.Meter.AllocBytesPerFrame;
        // The shift divides bytes by 1,048,576 and drops the remainder: 300,000,000 bytes give
        // 286.
        figures["rssMb"] = Environment.WorkingSet >> 20;
        // Checked after the figures are filled in, so a match that ended badly still reports them.
        // A null reason, meaning that no disconnect was seen, fails here too.
        if (ended != DisconnectReason.GameEnd)
            throw new PlaytestException($"The match ended with {ended}.");

        // A reward that was lost or granted twice shows here.
        rig.DismissPopUps();
        rig.RequireAgreement();
    }

    private static void Fight(GameRig rig, MatchWatch watch, CharacterName? character, PilotStyle style, uint films)
    {
        var (pilot, started, shots) = (new Pilot(rig, style), Time.Now, 0);
        var (nextClick, respawnShot, firstDeathShot) = (0f, false, false);
        var moments = new MomentShots(rig);
        var film = new FightFilm(rig, pilot, films);
        rig.Meter.Reset();
        while (
            rig.Realtime.Room is not null
            && rig.TopScreen is not (MatchResultNotificationScreen or DetailedMatchResultScreen)
        )
        {
            if (Time.Now - started > LongestMatchSeconds)
                throw new PlaytestException("The match does not end.");
            // Checked on every pass while the local character is alive. The pattern does not match
            // when there is no character yet or it is dead, and without --character nothing is
            // compared.
            if (
                character is { } name
                && rig.LocalCharacter is { IsDead: false, Model.CharacterName: var played }
                && played != name
            )
                throw new PlaytestException($"{name} was chosen, but {played} entered the match.");

            watch.Observe();
            pilot.Steer();
            // The meter is on only around the frame itself, and only with the battle display on
            // top after the warm-up. The shots, the film and the pilot's own work therefore stay
            // out of the figures.
            rig.Meter.IsOn = rig.TopScreen is BattleHUDScreen && Time.Now - started > WarmUpSeconds;
            // Kept from before the frame, so that the death screen is recognised in the very frame
            // that brings it in.
            var before = rig.TopScreen;
            rig.Frame();
            rig.Meter.IsOn = false;
            moments.Observe();

            // The frame that brings the first death screen in, as the player sees it before anything could change it.
            if (rig.TopScreen is RespawnScreen && before is not RespawnScreen && !firstDeathShot)
            {
                rig.Shot("respawn-first");
                firstDeathShot = true;
            }
            film.Observe();

            // Shots are due at 7, 14, 21 seconds and so on from the start, up to sixteen, but wait
            // for the battle display. If it is away from second 13 to 22, the second and third
            // shots are taken in successive frames once it returns.
            if (rig.TopScreen is BattleHUDScreen && shots < MostShots && Time.Now - started > ShotSeconds * (shots + 1))
                rig.Shot($"battle-{++shots:00}");
            // Any other screen keeps pushing the next click a second ahead, so a respawn screen
            // stands for about a second before it is clicked, and then once a second until it
            // goes. A loop that starts on the prebattle screen clicks at once, as nextClick is
            // still 0.
            if (rig.TopScreen is not (PrebattleScreen or RespawnScreen))
                nextClick = Time.Now + 1;
            else if (Time.Now >= nextClick)
            {
                if (rig.TopScreen is RespawnScreen && !respawnShot)
                    rig.Shot("respawn");
                (nextClick, respawnShot) = (Time.Now + 1, respawnShot || rig.TopScreen is RespawnScreen);
                rig.ClickIfSeen("Battle/Prebattle_Fight");
            }
        }
        pilot.LetGo();
    }

    /// <summary>
    /// Expects the end of the match to be on screen already. The scoreboard has to be taken before
    /// the last click, which leaves the screen that shows it.
    /// </summary>
    private static void ReadResults(GameRig rig, MatchWatch watch)
    {
        rig.Run(1.5f);
        rig.Shot("result");
        rig.WaitFor<RewardScreen>();
        rig.Run(2);
        rig.Shot("reward");
        rig.DismissPopUps();
        rig.WaitFor<DetailedMatchResultScreen>();
        rig.Shot("scoreboard");
        watch.TakeScoreboard();
        rig.Click("Battle/PostBattleStats_ToLobby");
    }
}
