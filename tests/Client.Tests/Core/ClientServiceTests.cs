/*
 * Checks services the client runs on: delayed actions, singletons, stored preferences, JSON
 * reading, quality, scenes, time texts and configuration. xUnit builds a new instance of the class
 * for each test case, so world is made before the test body and disposed after it. The tests move
 * time on by hand through Frame, Frames or Run, and reach much of the tested code through shared
 * instances such as SchedulerManager.Instance and Preferences.Current.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Linq;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Quality;
using Tarnvale.Client.Core.Serialization;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Core;

public sealed class ClientServiceTests : IDisposable
{
    private static readonly Guid Player = new("00000000-0000-0000-0000-0000000000ab");

    private readonly ManualWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Scheduled_actions_run_once_die_with_their_target_and_outlast_one_that_throws()
    {
        var (scheduler, target, runs) = (SchedulerManager.Instance, SceneObject.Spawn("target"), new List<string>());
        // Scheduled first and with the same delay as those below, so they get their turn only if
        // its exception does not stop the scheduler.
        scheduler.CallActionWithDelay(null, () => throw new InvalidOperationException("On purpose."), 0.5f);
        scheduler.CallActionWithDelay(null, () => runs.Add("once"), 0.5f);
        scheduler.CallActionWithDelay(null, () => runs.Add("again"), 0.5f, repeating: true);
        scheduler.CallActionWithDelay(target, () => runs.Add("orphan"), 0.5f);
        scheduler.RemoveSchedulerTask(scheduler.CallActionWithDelay(null, () => runs.Add("cancelled"), 0));
        target.Destroy();

        // Frames end at 0.3, 0.6, 0.9, 1.2 and 1.5 seconds, so a delay of 0.5 is first due at 0.6.
        // Two runs of the repeating action fit a wait that begins anew at the frame of the run:
        // 0.6, then 1.2, and not again by 1.5.
        for (var i = 0; i < 5; i++)
            world.Frame(0.3f);

        Assert.Equal(["once", "again", "again"], runs);
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void A_task_for_a_target_that_is_already_gone_never_runs()
    {
        var (scheduler, target, runs) = (SchedulerManager.Instance, SceneObject.Spawn("target"), 0);
        target.Destroy();
        world.Frame();

        var task = scheduler.CallActionWithDelay(target, () => runs++, 0, repeating: true);
        world.Frame();
        world.Frame();

        // IsNoTarget stays false for a dead target; a task taken for one without a target would
        // run.
        Assert.Equal((false, 0), (task.IsNoTarget, runs));
    }

    [Fact]
    public void Destroying_a_replaced_singleton_keeps_the_live_one()
    {
        var replaced = SceneObject.Spawn("first").Add<Only>();
        var live = SceneObject.Spawn("second").Add<Only>();
        Assert.Contains("another instance", Assert.Single(world.TakeErrors()).Text);

        // The second instance has already taken over Only.Instance, so the end of the first must
        // not clear it.
        replaced.Object.Destroy();
        world.Frame();

        Assert.Same(live, Only.Instance);
    }

    /// <summary>
    /// Both readable rows store Item2 as false, yet an Item1 of 2 is read as a random choice of
    /// Domination. Text that does not parse gives Domination, not random.
    /// </summary>
    [Theory]
    [InlineData("""{"Item1":1,"Item2":false}""", MatchModeName.TeamDeathmatch, false)]
    [InlineData("""{"Item1":2,"Item2":false}""", MatchModeName.Domination, true)]
    [InlineData("not json", MatchModeName.Domination, false)]
    public void The_stored_battle_choice_is_read_from_the_players_own_key(
        string stored,
        MatchModeName mode,
        bool isRandom
    )
    {
        Assert.Throws<InvalidOperationException>(() => new PrefsBattleStartSettingsObject().LoadValue());
        AuthorizedPlayerPrefs.Initialize(Player);
        Preferences.Current.SetString("BattleStartSettings00000000-0000-0000-0000-0000000000ab", stored);

        var choice = new PrefsBattleStartSettingsObject().LoadValue();

        Assert.Equal((mode, isRandom), (choice.MatchMode, choice.IsRandom));
    }

    /// <summary>
    /// The text is read as ticks: the first row is the start of 2000. -5 is below the range of
    /// DateTime, 9000000000000000000 fits a long but lies above DateTime.MaxValue, and "soon" is no
    /// number, so these three give year 1.
    /// </summary>
    [Theory]
    [InlineData("630822816000000000", 2000)]
    [InlineData("-5", 1)]
    [InlineData("9000000000000000000", 1)]
    [InlineData("soon", 1)]
    public void A_stored_time_that_is_no_time_gives_the_default(string stored, int year)
    {
        Preferences.Current.SetString("when", stored);
        Assert.Equal(year, PlayerPrefsExtensions.GetPlayerPrefsDateTime("when").Year);
    }

    [Theory]
    [InlineData("""{"$type":"System.IO.FileInfo, System.IO.FileSystem","secret":"hunter2"}""")]
    [InlineData("""{"secret":"hunter2""")]
    [InlineData("""{"$type":null,"secret":"hunter2"}""")]
    public void Stored_json_names_no_foreign_type_and_its_failure_quotes_nothing(string stored)
    {
        var failure = Assert.Throws<SerializationException>(() => new JSONSerializer().Deserialize<object>(stored));
        // ToString also prints inner exceptions, so a parser's message that quotes the input would
        // fail here too.
        Assert.DoesNotContain("hunter2", failure.ToString());
    }

    [Theory]
    [InlineData(512, 35, 4, 1400, 2048, 1280, 720, 0)]
    [InlineData(1024, 35, 8, 1400, 3072, 1920, 1080, 1)]
    [InlineData(1024, 45, 8, 1800, 3072, 1920, 1080, 2)]
    public void The_quality_follows_the_hardware_score(
        int graphicsMb,
        int shaders,
        int cores,
        int mhz,
        int memoryMb,
        int width,
        int height,
        int level
    )
    {
        Display.Current.Resize(width, height);
        new QualityManager(
            new()
            {
                GraphicsMemoryMb = graphicsMb,
                ShaderLevel = shaders,
                ProcessorCount = cores,
                ProcessorMhz = mhz,
                SystemMemoryMb = memoryMb,
            }
        ).Initialize();

        Assert.Equal((level, 30), (Display.Current.QualityLevel, Display.Current.TargetFrameRate));
    }

    [Fact]
    public void An_unload_asked_during_a_load_happens_when_the_load_ends()
    {
        SceneObject? ground = null;
        var maps = SceneObject
            .Spawn("maps")
            .Add(new MapSceneManager([new(MapName.Farm, "Farm", scene => ground = scene.Add(new SceneObject()))]));

        maps.LoadMapScene(MapName.Farm);
        maps.UnloadCurrentMapScene();
        world.Frames(5);

        // The builder sets ground only when the scene is really built, so a dead but non-null
        // ground shows that the load ran to its end and was then undone, not skipped.
        Assert.False(ground!.IsAlive);
        Assert.False(maps.IsMapLoaded);
        Assert.Same(maps.Object.Scene, world.World.Scenes.Active);
    }

    [Fact]
    public void The_start_scene_waits_for_an_expansion_file_that_cannot_be_read_yet()
    {
        var phone = new Phone(PersistentData.Current.Folder);
        // The path is made of what Phone reports: package "game" and version code 7 give
        // main.7.game.obb.
        var file = Path.Combine(
            Directory.CreateDirectory($"{phone.ExternalStorageDirectory}/Android/obb/game").FullName,
            "main.7.game.obb"
        );
        var started = false;
        GameScenes.Current.Add("Start", scene => scene.Add(new SceneObject()).Add(new Loading(phone)));
        GameScenes.Current.Add("Main", _ => started = true);

        // FileShare.None makes other attempts to open the file fail until the block ends; the file
        // exists all the while.
        using (File.Open(file, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            GameScenes.Current.LoadFirst();
            world.Run(2);
            // Two seconds of waiting bring one permission request, not one for each attempt.
            Assert.Equal((false, 1), (started, phone.Requests));
        }
        world.Run(1);
        Assert.True(started);
    }

    /// <summary>
    /// Units are cut off, not rounded: 20 days are 2 weeks. The trimmed form drops a second unit of
    /// zero and does not look further down, so 2 hours and 9 seconds give "2h". Zero is written as
    /// "1 second".
    /// </summary>
    [Theory]
    [InlineData("1.00:30:00", TimeSpanStringFormat.ShortCoupleTimeComponent, "1d 0h")]
    [InlineData("1.00:30:00", TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed, "1d")]
    [InlineData("02:00:09", TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed, "2h")]
    [InlineData("00:03:09", TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed, "3m 9s")]
    [InlineData("45.00:00:00", TimeSpanStringFormat.LongSingleTimeComponent, "1 month")]
    [InlineData("20.00:00:00", TimeSpanStringFormat.LongSingleTimeComponent, "2 weeks")]
    [InlineData("00:00:00", TimeSpanStringFormat.LongSingleTimeComponent, "1 second")]
    public void Time_spans_are_written_in_their_largest_units(string span, TimeSpanStringFormat format, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).ToFormattedString(format));

    [Fact]
    public void Every_setting_of_the_shipped_application_configuration_is_read()
    {
        // Each setting gets a value made from its own name, so that two settings cannot be
        // mistaken for each other. The router's address stays a URL.
        var shipped = JObject.Parse(TextResources.Current.Load("AppConfiguration.default")!);
        foreach (var setting in shipped.Properties())
            setting.Value = setting.Name == "routerServiceUrl" ? "http://meta.test/" : $"set-{setting.Name}";
        TextResources.Current.Supply("AppConfiguration", () => shipped.ToString());

        var read = JObject.FromObject(ConfigurationProvider.LoadConfiguration());

        // Values are compared, not names, so a setting may be read into a property of another
        // name. Those left over appear by name in the failure.
        var unread = shipped
            .Properties()
            .Where(setting => !read.Properties().Any(property => JToken.DeepEquals(property.Value, setting.Value)))
            .Select(setting => setting.Name);
        Assert.Empty(unread);
    }

    private sealed class Only : Singleton<Only>;

    private sealed class Phone(string folder) : IAndroidStorage
    {
        public int Requests { get; private set; }
        public string ExternalStorageState => "mounted";
        public string ExternalStorageDirectory => folder;

        public (string PackageName, int VersionCode) ReadPackageInfo() => ("game", 7);

        public void RequestPermission(string permission) => Requests++;
    }
}
