namespace Tarnvale.Engine.Behaviour;

/// <summary>A variable of a tree: give the same one to the tasks that share it, or a plain value to one that does not.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
