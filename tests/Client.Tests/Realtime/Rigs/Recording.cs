using R3;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>Writes down, in order, what several streams raise.</summary>
internal sealed class Recording : List<string>
{
    public Recording Of<T>(Observable<T> stream, Func<T, string> describe)
    {
        stream.Subscribe(value => Add(describe(value)));
        return this;
    }
}
