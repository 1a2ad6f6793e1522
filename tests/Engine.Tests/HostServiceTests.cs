/*
 * Checks the services between the engine and its host: key input, stored preferences and sound
 * mixing. The input and sound tests start a world and use its current services, posting events or
 * cues before a frame or a mix. The preferences tests need no world; they work on a file in a
 * temporary folder and open a second instance on the same path to see what really reached the
 * disk.
 */
using System.Numerics;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests;

public sealed class HostServiceTests
{
    [Fact]
    public void A_press_that_is_over_before_the_frame_still_counts_for_that_frame()
    {
        using var world = new ManualWorld();
        var input = InputState.Current;
        input.Post(InputEvent.KeyDown(Key.R));
        input.Post(InputEvent.KeyUp(Key.R));
        input.Post(InputEvent.KeyDown(Key.Digit1));
        world.Frame();
        // Both events of R arrive before the frame, so its press is reported though the key is
        // already up. Digit1 goes down after R's release and must not yet count as held in this
        // frame.
        Assert.Equal((true, false), (input.WasPressed(Key.R), input.IsHeld(Key.R)));
        Assert.False(input.IsHeld(Key.Digit1));

        world.Frame();
        Assert.False(input.WasPressed(Key.R));
    }

    [Fact]
    public void Preferences_are_on_disk_without_being_saved()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        var first = new Preferences(path);
        first.SetInt("number", 7);
        first.SetString("text", "7");

        var second = new Preferences(path);
        // The text "7" stays a string: asking for it as an integer gives the fallback of -1 and no
        // conversion.
        Assert.Equal((7, "7", -1), (second.GetInt("number"), second.GetString("text"), second.GetInt("text", -1)));
    }

    // A cut can shorten a number without making it unreadable, so only a number that something follows is whole. The
    // file holds a value a line, so the lines after a damaged one still read.
    [Theory]
    [InlineData("", "")]
    [InlineData("{\"a\": 1, \"b", "a=1")]
    [InlineData("[1]", "")]
    [InlineData("{\"a\": 1, \"b\": {}}", "a=1")]
    [InlineData("{\"a\": 12", "")]
    [InlineData("{\"a\": \"x\", \"b\": 1.5, \"c\": [2, {}], \"d\": true, \"e\": 3}", "a=x e=3")]
    [InlineData("{\"a\": \"\\ud800\", \"b\": \"y\"}", "b=y")]
    [InlineData("{\"a\": 1, \"a\": 2}", "a=2")]
    [InlineData("{\"a\": 1} 2", "a=1")]
    [InlineData("{\n  \"a\": 1,\n  \"b\": x,\n  \"c\": \"z\",\n  \"d\": 3\n}", "a=1 c=z d=3")]
    [InlineData("{\n  \"a\": 1,\u0000\u0000\n  \"b\": \"y\",\n  \"c\": 12", "a=1 b=y")]
    public void Damaged_preferences_are_set_aside_and_what_still_reads_is_kept(string damaged, string kept)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        File.WriteAllText(path, damaged);

        // Integers and strings are the kinds that are kept, so 1.5, true and lists are dropped,
        // and the later of two equal keys wins. In the text that ends after 12, the number might
        // be the start of a longer one and is lost; a 1 followed by a comma is whole.
        var preferences = new Preferences(path);
        preferences.SetInt("new", 1);

        // The damaged text must be kept unchanged beside the new file, even when it is empty.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
        var reopened = new Preferences(path);
        Assert.Equal(
            kept.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            new[] { "a", "b", "c", "d", "e" }
                .Where(reopened.HasKey)
                .Select(key => $"{key}={(reopened.HoldsInt(key) ? reopened.GetInt(key) : reopened.GetString(key))}")
        );
        Assert.Equal(1, reopened.GetInt("new"));
    }

    // A folder in the file's place fails every write the same way; the values stay in memory and each change tries
    // again, so only a new cause, such as one after writes worked again, is worth telling.
    [Fact]
    public void A_preferences_file_that_cannot_be_written_is_told_once_for_each_cause_and_leaves_no_temporary_file()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        var console = new List<string>();
        void Note(ConsoleEntry entry) => console.Add(entry.Text);
        EngineConsole.Written += Note;
        try
        {
            var preferences = new Preferences(path);
            // The folder appears after the preferences were opened, so reading goes well and the
            // writes are what fails.
            Directory.CreateDirectory(path);
            preferences.SetInt("a", 1);
            preferences.SetInt("a", 2);

            var told = new List<(string Path, string Reason)>();
            // The two failures so far came before anyone listened and went to the console, once.
            // The listener must hear of this cause once as well, however many further writes fail.
            preferences.TellWriteFailures((failed, reason) => told.Add((failed, reason)));
            for (var i = 0; i < 5; i++)
                preferences.SetInt("b", i);
            preferences.Save();

            // A write that works ends the first cause. The same obstacle afterwards counts as a
            // new one, although its reason reads the same, which makes two reports in all.
            Directory.Delete(path);
            preferences.SetInt("c", 3);
            Assert.Equal(3, new Preferences(path).GetInt("c"));
            File.Delete(path);
            Directory.CreateDirectory(path);
            preferences.SetInt("c", 4);

            Assert.Single(console, text => text.StartsWith($"The preferences could not be written to {path}: "));
            Assert.Equal(2, told.Count);
            Assert.All(told, entry => Assert.Equal((path, told[0].Reason), entry));
            Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        }
        finally
        {
            // The event is static, so a handler left behind would go on collecting text from later
            // tests.
            EngineConsole.Written -= Note;
        }
    }

    [Fact]
    public void Sounds_come_from_their_side_never_clip_and_fall_silent_when_stopped()
    {
        using var world = new ManualWorld();
        var engine = SoundEngine.Current;
        var listener = SceneObject.Spawn("listener");
        var source = SceneObject.Spawn("source");
        source.Position = new Vector3(5, 0, 0);
        var hum = new Sound(_ => [.. Enumerable.Repeat(0.9f, 480)]) { Range = 40, Loops = true };
        (engine.HasOutput, engine.Listener) = (true, () => listener);
        engine.Define("hum", cue => cue.Play(hum));
        var buffer = new float[9600];

        for (var i = 0; i < 5; i++)
            engine.Post("hum", source);
        engine.Mixer.Mix(buffer);
        // Five sounds at 0.9 could add up to 4.5, so the upper bound of 1 shows that the mixer
        // limits the sum.
        Assert.InRange(buffer.Max(), 0.5f, 1);
        // Samples alternate left and right, so the last one is the right ear, where the source
        // stands.
        Assert.True(buffer[^1] > 2 * buffer[^2]);

        engine.StopAll(source);
        engine.Mixer.Mix(buffer);
        // Looking at the end of the buffer leaves room for a short fade after the stop.
        Assert.Equal(0, buffer[^1]);
    }
}
