using System.Runtime.InteropServices;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Engine.Tests.Platform;

public sealed class SpareMemoryTests
{
    // Small enough for the C library to carve out of its heap rather than map on its own.
    private const int BlockSize = 64 << 10;
    private const int Blocks = 1024;

    [Fact]
    public void Memory_freed_by_native_code_goes_back_to_the_system()
    {
        if (!SpareMemory.CoversNativeHeap)
            return;
        var blocks = new nint[Blocks];
        var filling = new byte[BlockSize];
        Array.Fill(filling, (byte)1);
        for (var i = 0; i < Blocks; i++)
            Marshal.Copy(filling, 0, blocks[i] = Marshal.AllocHGlobal(BlockSize), BlockSize);
        try
        {
            // Every other block, held between blocks still in use, is what freeing alone never hands back.
            for (var i = 1; i < Blocks; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            var before = Environment.WorkingSet;

            SpareMemory.GiveBack();

            var freed = Blocks / 2 * BlockSize;
            var given = before - Environment.WorkingSet;
            Assert.True(given > freed / 2, $"{given >> 20} MB of the {freed >> 20} MB freed went back.");
        }
        finally
        {
            for (var i = 0; i < Blocks; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
        }
    }
}
