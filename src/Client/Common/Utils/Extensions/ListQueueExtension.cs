namespace Tarnvale.Client.Common.Utils.Extensions;

/// <summary>For a queue that must also be searched and cut in the middle.</summary>
public static class ListQueueExtension
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Peek<T>(this List<T> list) => list[0];

    public static T Dequeue<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
