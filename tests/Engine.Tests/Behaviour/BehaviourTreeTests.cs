/*
 * Runs small behaviour trees tick by tick and compares the order in which their tasks start, tick
 * and end with an expected string. The nested tasks write to one shared list; the Tick helper
 * empties it, ticks the tree once and joins what was written, so a string covers a single tick.
 * Tests change a task's result or answer between ticks to provoke aborts, failures and restarts.
 */
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;
using static Tarnvale.Engine.Behaviour.BehaviourStatus;

namespace Tarnvale.Engine.Tests.Behaviour;

/// <summary>In a trace, +a is the start of task a, a is a tick and -a is its end.</summary>
public sealed class BehaviourTreeTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly BehaviourTree tree;
    private readonly List<string> trace = [];

    public BehaviourTreeTests() => tree = SceneObject.Spawn("Bot").Add<BehaviourTree>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_finished_child_hands_over_within_the_tick_but_none_ticks_twice_and_each_decision_is_asked_once()
    {
        tree.Begin(
            new Asked(
                trace,
                new Selector(
                    Act("a", Failure),
                    new Sequence(Act("b", Success), new Inverter(Act("c", Failure))),
                    Act("never")
                )
            )
        );

        // The selector succeeds through its second child, so "never" is not started. The repeater
        // asks again at once, but "a" has already ticked and must wait; the next trace thus begins
        // with "+a", without a second question.
        Assert.Equal("? +a a -a +b b -b +c c -c ?", Tick());
        Assert.Equal("+a a -a +b b -b +c c -c ?", Tick());
    }

    [Theory]
    [InlineData(Aborts.None, "walk", null)]
    [InlineData(Aborts.Self, "walk", null)]
    [InlineData(Aborts.LowerPriority, "sees -walk +sees -sees +fight fight", "fight")]
    [InlineData(Aborts.Both, "sees -walk +sees -sees +fight fight", "sees -fight +sees -sees +walk walk")]
    public void A_changed_condition_aborts_what_its_composite_watches(
        Aborts aborts,
        string onSighting,
        string? onLosingSight
    )
    {
        var sees = new Question("sees", trace);
        // The walk runs because "sees" fails at first. None and Self do not look at the condition
        // while another branch runs; LowerPriority and Both do. Once the fight runs, Both still
        // watches and goes back to walking, whereas LowerPriority lets the fight go on.
        tree.Begin(new Selector(new Sequence(sees, Act("fight")) { Aborts = aborts }, new Sequence(Act("walk"))));
        Assert.Equal("+sees sees -sees +walk walk", Tick());

        sees.Answer = true;
        Assert.Equal(onSighting, Tick());
        sees.Answer = false;
        Assert.Equal(onLosingSight ?? "walk", Tick());
    }

    [Fact]
    public void A_self_abort_looks_through_an_inverter_and_asks_nothing_after_the_first_change()
    {
        var (stunned, inRange) = (new Question("stunned", trace), new Question("near", trace) { Answer = true });
        var guarded = new Sequence(new Inverter(stunned), inRange, new Asked(trace, Act("shoot")))
        {
            Aborts = Aborts.Self,
        };
        tree.Begin(new Repeater(guarded));
        Tick();
        Assert.Equal("stunned near shoot", Tick());

        stunned.Answer = true;
        // The change ends the running child before its repeater. The condition then starts and
        // ends without a second tick, as the answer just obtained is used again. Inverted it is a
        // failure, so the sequence stops there and "near" is not asked.
        Assert.Equal("stunned -shoot -repeater +stunned -stunned", Tick());
    }

    [Fact]
    public void Parallel_tasks_are_aborted_by_the_first_failure()
    {
        var aim = Act("aim");
        tree.Begin(new Together(Act("once", Success), aim, Act("strafe")));
        Assert.Equal("+once once -once +aim aim +strafe strafe", Tick());
        Assert.Equal("aim strafe", Tick());

        aim.Result = Failure;
        // "strafe" is ended without another tick, because the failure of "aim" before it settles
        // the result. The finished tree does nothing on the next tick.
        Assert.Equal("aim -aim -strafe", Tick());
        Assert.Equal("", Tick());
    }

    [Fact]
    public void Pauses_in_a_row_take_their_game_time()
    {
        tree.Begin(new Sequence(new Pause(0.95f), new Pause(0.95f), Act("go")));
        var ticks = 1;
        for (; Tick() == "" && ticks < 100; ticks++)
            world.Frame(0.1f);

        // A pause can end only on a tick, so 0.95 s takes ten frames of 0.1 s, and the second
        // pause starts when the first is seen to end. That makes twenty frames plus the tick at
        // time zero; the limit of 100 keeps a pause that never ends from hanging the test.
        Assert.Equal(21, ticks);
    }

    [Fact]
    public void A_task_that_disables_the_tree_ends_once_and_completes_once()
    {
        var dying = Act("a");
        // The tree is stopped from inside its own tick, while the task still returns Running. The
        // end must come once, and the later Stop must not complete the task again.
        dying.DuringTick = () => tree.Enabled = false;
        tree.Begin(new Repeater(dying));

        Assert.Equal("+a a -a", Tick());
        tree.Stop();
        Assert.Equal(1, dying.Completions);
    }

    [Fact]
    public void A_task_that_throws_is_reported_and_the_tree_starts_over()
    {
        var faulty = Act("a");
        faulty.DuringTick = () => throw new InvalidOperationException();
        tree.Begin(new Repeater(faulty));
        Assert.Equal("+a a -a", Tick());
        // The exception goes to the world's error list and does not leave Tick, and the task still
        // gets its end.
        Assert.Single(world.TakeErrors());

        faulty.DuringTick = null;
        Assert.Equal("+a a", Tick());
    }

    private Deed Act(string name, BehaviourStatus result = Running) => new(name, trace) { Result = result };

    private string Tick()
    {
        // Clearing first leaves out whatever was written before this tick.
        trace.Clear();
        tree.Tick();
        return string.Join(' ', trace);
    }

    private sealed class Deed(string name, List<string> trace) : ActionTask
    {
        public BehaviourStatus Result { get; set; }
        public Action? DuringTick { get; set; }
        public int Completions { get; private set; }

        public override void OnStart() => trace.Add($"+{name}");

        public override void OnEnd() => trace.Add($"-{name}");

        public override void OnTreeCompleted() => Completions++;

        public override BehaviourStatus OnTick()
        {
            // The name is written before the callback runs, so a tick that throws or disables the
            // tree still shows in the trace.
            trace.Add(name);
            DuringTick?.Invoke();
            return Result;
        }
    }

    private sealed class Question(string name, List<string> trace) : ConditionalTask
    {
        public bool Answer { get; set; }

        public override void OnStart() => trace.Add($"+{name}");

        public override void OnEnd() => trace.Add($"-{name}");

        public override BehaviourStatus OnTick()
        {
            trace.Add(name);
            return SuccessIf(Answer);
        }
    }

    private sealed class Asked(List<string> trace, BehaviourTask child) : Repeater(child)
    {
        public override void OnEnd() => trace.Add("-repeater");

        public override bool MayExecute()
        {
            // The question is noted and the decision left to the base class, so the trace shows
            // how often it is asked without changing the outcome.
            trace.Add("?");
            return base.MayExecute();
        }
    }
}
