namespace Tarnvale.Engine.Tweening;

/// <summary>Moves one value from where it is when the tween first plays to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private readonly Func<T, T, T> add;
    private T start = default!;
    private T end;
    private bool hasStart;
    private bool relative;

    internal ValueTween(
        Func<T> read,
        Action<T> write,
        T end,
        float seconds,
        Func<T, T, float, T> blend,
        Func<T, T, T> add
    )
    {
        (this.read, this.write, this.end, this.blend, this.add) = (read, write, end, blend, add);
        Duration = Math.Max(seconds, 0);
        Ease = Ease.OutQuad;
    }

    /// <summary>Starts from this value, which is shown at once.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        write(value);
        return this;
    }

    /// <summary>Takes the end value as an offset from the start.</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    private protected override void CaptureStart()
    {
        if (!hasStart)
            start = read();
        if (relative)
            end = add(start, end);
    }

    private protected override void ShowStart() => write(start);

    private protected override void Show(float progress, bool callbacks) =>
        write(progress == 1 ? end : blend(start, end, progress));
}
