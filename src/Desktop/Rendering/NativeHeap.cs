using System.Runtime.InteropServices;

namespace Skarnfield.Rendering;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software rasteriser takes and frees megabytes every frame. Left alone, the GNU C library hands them back to the
    /// system each time, and faulting them in again takes as long as the drawing. Textures, which are larger,
    /// still go back at once. Other C libraries have no such switch.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 << 20);
        setOption(MapThreshold, 3 << 20);
    }
}
