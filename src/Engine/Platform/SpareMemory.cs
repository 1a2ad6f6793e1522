using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Platform;

/// <summary>Gives the memory that the game has finished with back to the system. It pauses the game for a moment.</summary>
public static class SpareMemory
{
    // The GNU C library keeps what native code frees in the arena of the thread that freed it, and hands back to the
    // system only what lies at the top of an arena. Every thread that compiles or draws leaves megabytes behind that
    // way. Other C libraries have no such call, and there only the managed heap is given back.
    private static readonly TrimHeap? TrimNativeHeap = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? Marshal.GetDelegateForFunctionPointer<TrimHeap>(address)
        : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimHeap(nuint keep);

    /// <summary>Whether memory freed by native code goes back too, and not only the managed heap.</summary>
    public static bool CoversNativeHeap => TrimNativeHeap is not null;

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap?.Invoke(0);
    }
}
