using System.Runtime.InteropServices;
using Duskhold.Desktop;

namespace Duskhold.Tests;

public sealed class NativeHeapTests
{
    [LinuxFact]
    public void Freed_native_memory_goes_back_to_the_system()
    {
        // Blocks this small come from the heap itself, which keeps them once freed, as a renderer's buffers do.
        const int Blocks = 2000, BlockBytes = 32 * 1024, PageBytes = 4096;
        var blocks = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            for (int page = 0; page < BlockBytes; page += PageBytes)
                Marshal.WriteByte(blocks[i], page, 1);
        }

        foreach (nint block in blocks)
            Marshal.FreeHGlobal(block);

        Assert.True(NativeHeap.GiveBack());
    }
}
