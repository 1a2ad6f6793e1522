namespace Tarnvale.Common.Realtime.State;

/// <summary>
/// Designates a record that lives elsewhere. It is resolved afresh on every use, because the pooled list that holds
/// the record may move its storage.
/// </summary>
public interface IRef<T>
{
    ref T Value { get; }
}
