namespace Tarnvale.Engine.Animation.Controllers;

/// <summary>A test of an animator's parameters. Join tests with <c>&amp;</c>.</summary>
public sealed class Condition
{
    private readonly Test[] tests;

    private Condition(params Test[] tests)
    {
        this.tests = tests;
        Triggers = [.. tests.Where(test => test.IsTrigger).Select(test => test.Parameter)];
    }

    internal static Condition Always { get; } = new();

    internal int[] Triggers { get; }

    /// <summary>Holds from the moment the trigger is set until a transition has used it.</summary>
    public static Condition Trigger(string name) =>
        new(new Test(Animator.Hash(name), 0, IsAbove: true, IsTrigger: true));

    public static Condition IsOn(string name) => Above(name, 0.5f);

    public static Condition IsOff(string name) => Below(name, 0.5f);

    public static Condition Above(string name, float limit) => new(new Test(Animator.Hash(name), limit, IsAbove: true));

    public static Condition Below(string name, float limit) =>
        new(new Test(Animator.Hash(name), limit, IsAbove: false));

    public static Condition operator &(Condition first, Condition second) => new([.. first.tests, .. second.tests]);

    internal bool Holds(AnimatorParameters parameters)
    {
        foreach (var test in tests)
        {
            var value = parameters.Get(test.Parameter);
            if (test.IsAbove ? value <= test.Limit : value >= test.Limit)
                return false;
        }
        return true;
    }

    private readonly record struct Test(int Parameter, float Limit, bool IsAbove, bool IsTrigger = false);
}
