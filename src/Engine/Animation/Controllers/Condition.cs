/*
 * Compares an animator's parameters with limits, and passes only if each joined test does. The
 * factory methods make single tests, & concatenates them, and Holds reads the current values.
 * Holding uses up no trigger: LayerPlayer notes the Triggers of the transition it takes and sets
 * them to 0 later.
 */
namespace Tarnvale.Engine.Animation.Controllers;

/// <summary>A test of an animator's parameters. Join tests with <c>&amp;</c>.</summary>
public sealed class Condition
{
    private readonly Test[] tests;

    private Condition(params Test[] tests)
    {
        this.tests = tests;
        Triggers = [.. tests.Where(test => test.Kind == AnimatorParameterKind.Trigger).Select(test => test.Parameter)];
    }

    internal static Condition Always { get; } = new();

    internal int[] Triggers { get; }
    internal IEnumerable<AnimatorParameter> Parameters =>
        tests.Select(test => new AnimatorParameter(test.Name, test.Kind));

    /// <summary>Holds from the moment the trigger is set until a transition has used it.</summary>
    public static Condition Trigger(string name) =>
        new(new Test(name, 0, IsAbove: true, AnimatorParameterKind.Trigger));

    public static Condition IsOn(string name) => new(new Test(name, 0.5f, IsAbove: true, AnimatorParameterKind.Bool));

    public static Condition IsOff(string name) => new(new Test(name, 0.5f, IsAbove: false, AnimatorParameterKind.Bool));

    public static Condition Above(string name, float limit) => new(new Test(name, limit, IsAbove: true));

    public static Condition operator &(Condition first, Condition second) => new([.. first.tests, .. second.tests]);

    internal bool Holds(AnimatorParameters parameters)
    {
        foreach (var test in tests)
        {
            var value = parameters.Get(test.Parameter);
            // A value equal to the limit fails in both directions, so Above with limit 2 fails at
            // exactly 2. A trigger passes above 0; a flag is on above 0.5 and off below. Always
            // has no tests, so it falls through to true.
            if (test.IsAbove ? value <= test.Limit : value >= test.Limit)
                return false;
        }
        return true;
    }

    private readonly record struct Test(
        string Name,
        float Limit,
        bool IsAbove,
        AnimatorParameterKind Kind = AnimatorParameterKind.Float
    )
    {
        public int Parameter { get; } = Animator.Hash(Name);
    }
}
