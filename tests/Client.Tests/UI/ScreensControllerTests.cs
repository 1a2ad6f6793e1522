/*
 * Checks the order in which the screens controller opens, hides, closes and disposes screens and
 * pop-ups when requests overlap or fail. Switch and Enqueue hand each screen a Script, whose
 * shared call list the Recorder and the close callbacks write to. In that list "+" means appeared,
 * "-" disappeared, and ".closed" and ".disposed" mark the end. Settle runs the world until the
 * controller is idle and returns the list as one string, so most tests compare a whole sequence at
 * once.
 */
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class ScreensControllerTests : IDisposable
{
    private static readonly ScreenAnimationConfig Animated = new(new(ScreenAnimationType.FullAnim));

    private readonly ManualWorld world = new();
    private readonly List<string> calls = [];
    private readonly ScreensController screens;

    public ScreensControllerTests()
    {
        // Urgent has the higher priority and overtakes a Slow queued before it. Plain has no
        // animation config, while the other two take time to open and close, which leaves room for
        // requests to overlap.
        ScreenWithPriority[] list =
        [
            new(typeof(Plain), 0, null),
            new(typeof(Slow), 0, Animated),
            new(typeof(Urgent), 5, Animated),
        ];
        // One second of showing and one of fading are the numbers the hint test counts with.
        screens = new(
            list,
            new ScreenFactory(new ServiceCollection().BuildServiceProvider()),
            new() { HintShowingTime = 1, HintDisappearingTime = 1 },
            _ => null!
        );
        world.World.Scenes.Active.Add(new Canvas().With(screens));
    }

    /// <summary>
    /// Probes one point of the interface: input counts as blocked when a click there would land on
    /// the blocker.
    /// </summary>
    private bool IsInputBlocked => InterfaceSystem.Current.HitTest(new(100, 100)) is UiClickBlocker;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The offer is queued first, yet the chest comes first by priority. The lobby disappears once
    /// and returns after the last pop-up, not between the two.
    /// </summary>
    [Fact]
    public void Pop_ups_follow_each_other_by_priority_and_the_screen_reappears_once()
    {
        Switch<Plain>("lobby");
        Enqueue<Slow>("offer");
        Enqueue<Urgent>("chest");
        Assert.Equal("lobby+ lobby- chest+", Settle());

        screens.ClosePopUp();
        Assert.Equal("chest- chest.closed chest.disposed offer+", Settle());
        screens.ClosePopUp();
        Assert.Equal("offer- offer.closed offer.disposed lobby+", Settle());
    }

    /// <summary>
    /// After three frames the chest is still opening. It completes its appearance before it is
    /// closed, and the queued offer leaves no trace in the list. "lobby-" occurs twice: when the
    /// chest covers the lobby and again when the switch closes it.
    /// </summary>
    [Fact]
    public void A_switch_closes_a_pop_up_that_is_still_opening_drops_the_queue_and_a_second_switch_follows_it()
    {
        Switch<Plain>("lobby");
        Enqueue<Urgent>("chest");
        Enqueue<Slow>("offer");
        world.Frames(3);

        Switch<Slow>("shop");
        Switch<Plain>("second");

        Assert.Equal(
            "lobby+ lobby- chest+ chest- chest.closed chest.disposed lobby- lobby.closed lobby.disposed shop+ "
                + "shop- shop.closed shop.disposed second+",
            Settle()
        );
        Assert.Equal(typeof(Slow), screens.PreviousScreen);
        Assert.Null(screens.CurrentPopUp);
    }

    [Fact]
    public void Switches_asked_while_one_is_opening_wait_for_it_and_only_the_last_of_them_comes()
    {
        // Killed: the battle display goes, and the respawn screen is still opening when the player is back.
        var respawnOpened = new TaskCompletionSource();
        Switch<Plain>("battle");
        screens.CloseAll();
        Switch<Plain>("respawn", opening: respawnOpened.Task);
        Switch<Plain>("overtaken");
        Switch<Plain>("next life");
        world.Frames(3);
        // The respawn screen is held in its opening, so nothing of it is recorded yet. Take reads
        // the list without waiting, since the controller can't settle while the opening is held.
        Assert.Equal("battle+ battle- battle.closed battle.disposed", Take());

        respawnOpened.SetResult();

        // Of the two switches that waited, the later replaced the earlier. The respawn screen
        // still appears in full before it makes way.
        Assert.Equal("respawn+ respawn- respawn.closed respawn.disposed next life+", Settle());
        Assert.DoesNotContain(calls, call => call.StartsWith("overtaken", StringComparison.Ordinal));
        Assert.False(IsInputBlocked);
    }

    /// <summary>
    /// The switch to the battle waits for the held closing, and CloseAll is asked for after it. The
    /// battle screen therefore still opens and is then closed, rather than being left standing by a
    /// CloseAll that ran too early.
    /// </summary>
    [Fact]
    public void Closing_all_while_a_switch_waits_on_the_screen_before_leaves_no_screen()
    {
        // Back in the match while the respawn screen is still going, and killed again at once.
        var respawnClosed = new TaskCompletionSource();
        Switch<Plain>("respawn", closing: respawnClosed.Task);
        Settle();
        Switch<Plain>("battle");
        screens.CloseAll();
        world.Frames(3);

        respawnClosed.SetResult();

        Assert.Equal(
            "respawn- respawn.closed respawn.disposed battle+ battle- battle.closed battle.disposed",
            Settle()
        );
        Assert.Null(screens.CurrentScreen);
    }

    [Fact]
    public void Overlapping_operations_close_each_screen_once_and_block_input_until_the_last_ends()
    {
        Switch<Slow>("battle");
        Settle();
        Enqueue<Slow>("pause");
        Settle();

        screens.ClosePopUp();
        screens.ClosePopUp();
        screens.CloseAll();
        // Stops while the animated closing is still running, to catch a blocker lifted by the
        // first operation to end instead of the last.
        world.Run(0.6f);
        Assert.True(IsInputBlocked);
        // Keeps the list, because the checks for a single closing read it directly.
        Settle(forget: false);

        Assert.Single(calls, "pause.closed");
        Assert.Single(calls, "battle.closed");
        Assert.Null(screens.CurrentScreen);
        Assert.False(IsInputBlocked);
    }

    /// <summary>
    /// The exception must not leave the blocker up or the controller busy, or the next switch would
    /// never settle.
    /// </summary>
    [Fact]
    public void A_screen_that_fails_to_open_is_reported_and_navigation_goes_on()
    {
        Switch<Plain>("broken");
        Settle();
        Assert.Single(world.TakeErrors());
        Assert.False(IsInputBlocked);

        Switch<Plain>("lobby");
        Assert.Equal("lobby+", Settle());
    }

    [Fact]
    public void A_pop_up_that_fails_to_open_gives_the_screen_back()
    {
        Switch<Plain>("battle");
        Enqueue<Slow>("broken");

        // The failed pop-up has neither "+" nor ".disposed", because it throws before its recorder
        // is added. Its close callback is still called, and the battle screen returns.
        Assert.Equal("battle+ battle- broken.closed battle+", Settle());
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void A_screen_that_fails_to_close_is_disposed_and_the_switch_goes_on()
    {
        Switch<Slow>("stubborn");
        Settle();

        Switch<Plain>("lobby");

        // "stubborn-" is missing because the recorder throws before writing it. Closing and
        // disposal must follow all the same.
        Assert.Equal("stubborn.closed stubborn.disposed lobby+", Settle());
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void A_hint_fades_by_the_settings_starts_over_with_a_new_message_and_goes_with_its_screen()
    {
        screens.InitBuildInPresenters();
        Switch<Plain>("lobby");
        var hint = screens.Children.OfType<HintView>().Single();

        screens.ShowHint("first");
        // One second at full opacity and half of the one-second fade give about 0.5. The second
        // message restarts the count, so 0.9 seconds later the hint is still fully shown.
        world.Run(1.5f);
        Assert.InRange(hint.Opacity, 0.4f, 0.6f);
        screens.ShowHint("second");
        world.Run(0.9f);
        Assert.Equal(1, hint.Opacity);

        Switch<Plain>("shop");
        // Checked without running a frame: the switch itself has to hide the hint.
        Assert.False(hint.ActiveSelf);
    }

    /// <summary>
    /// Settle empties the list first, so what remains comes from the destruction. There is no "-"
    /// entry, which means that the screens are closed and disposed without disappearing first.
    /// </summary>
    [Fact]
    public void Destroying_the_controller_closes_the_pop_up_and_then_the_screen()
    {
        Switch<Plain>("lobby");
        Enqueue<Slow>("offer");
        Settle();

        screens.Destroy();
        world.Frame();

        Assert.Equal(["offer.closed", "offer.disposed", "lobby.closed", "lobby.disposed"], calls);
    }

    /// <param name="opening">Holds the screen's opening until it ends; <paramref name="closing"/> holds its closing.</param>
    private void Switch<T>(string name, Task? opening = null, Task? closing = null)
        where T : Recording
    {
        world.Enter();
        screens.SwitchTo<T, Script>(new(name, calls, opening, closing), () => calls.Add($"{name}.closed"));
    }

    private void Enqueue<T>(string name)
        where T : Recording
    {
        world.Enter();
        screens.EnqueuePopUp<T, Script>(new(name, calls), () => calls.Add($"{name}.closed"));
    }

    /// <summary>
    /// Waits for the controller to become idle, so it can't be used while a test holds an opening
    /// or closing task. With forget false the entries stay in the list for later checks.
    /// </summary>
    private string Settle(bool forget = true)
    {
        world.RunUntil(() => screens.IsSettled);
        return forget ? Take() : string.Join(' ', calls);
    }

    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed record Script(string Name, List<string> Calls, Task? Opening = null, Task? Closing = null);

    /// <summary>
    /// Awaits the script's task before the base method runs, so a held screen has neither appeared
    /// nor disappeared as far as the list shows. Without a task it goes straight on.
    /// </summary>
    private abstract class Recording : BaseScreen<Script>
    {
        public override async Task OpenPreLoaded(ScreenTransition transition)
        {
            await (Context.Opening ?? Task.CompletedTask);
            await base.OpenPreLoaded(transition);
        }

        public override async Task Close(ScreenTransition transition)
        {
            await (Context.Closing ?? Task.CompletedTask);
            await base.Close(transition);
        }

        protected override void Create(Script context, Action? closeAction)
        {
            base.Create(context, closeAction);
            // Throws before the recorder is attached, which is why a broken screen can't record an
            // appearance or a disposal.
            if (context.Name == "broken")
                throw new InvalidOperationException("On purpose.");
            AddDisposablePresenter(new Recorder(Add(new Blank().FadesIn()), context));
        }
    }

    private sealed class Plain : Recording;

    private sealed class Slow : Recording;

    private sealed class Urgent : Recording;

    private sealed class Blank : View;

    /// <summary>
    /// Turns the presenter's life cycle into list entries under the script's name. A "stubborn" one
    /// throws in place of its "-" entry, which is how a failing close is provoked.
    /// </summary>
    private sealed class Recorder(IView view, Script script) : BasePresenter(view)
    {
        public override void OnAppear() => script.Calls.Add($"{script.Name}+");

        public override void OnDisappear()
        {
            if (script.Name == "stubborn")
                throw new InvalidOperationException("On purpose.");
            script.Calls.Add($"{script.Name}-");
        }

        public override void Dispose() => script.Calls.Add($"{script.Name}.disposed");
    }
}
