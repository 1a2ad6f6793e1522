namespace Tarnvale.Client.Metagame.Entities;

internal static class ClientRecord
{
    /// <summary>The shared rules accept any state record; the client's entities work only on the client's kind.</summary>
    public static T Require<T>(object? state)
        where T : class =>
        state as T
        ?? throw new InvalidOperationException($"The {nameof(state)} argument must be of type {typeof(T).FullName}");
}
