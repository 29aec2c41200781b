using System.Runtime.InteropServices;

namespace PetClinic.Desktop.Tests;

/// <summary>The C library's heap as the game sets it up.</summary>
public sealed partial class NativeHeapTests
{
    private const int Block = 64 * 1024;
    private const int Blocks = 32;
    private const int Page = 4096;
    private const int ThisThread = 1;

    /// <summary>Where the minor faults lie among the longs of the usage record, after two times of two longs each.</summary>
    private const int MinorFaults = 8;

    /// <summary>
    /// What a software driver does in every frame: takes a couple of megabytes in small blocks, touches them and frees them.
    /// Once the heap has held them, taking them again finds pages already there.
    /// </summary>
    [SystemFact(SystemNeed.GnuCLibrary)]
    public void BlocksFreedAtTheEndOfAFrameAreThereForTheNextWithoutFreshPages()
    {
        NativeHeap.ShareArenas();
        long faults = 0;

        // A thread of its own, so that nothing else touches its pages while they are counted.
        var thread = new Thread(() =>
        {
            Frame();
            long before = PageFaults();
            for (int frame = 0; frame < 10; frame++)
                Frame();
            faults = PageFaults() - before;
        });
        thread.Start();
        thread.Join();

        Assert.True(faults < Blocks * Block / Page, $"{faults} pages were faulted in over ten frames of {Blocks * Block / Page} pages each");
    }

    private static unsafe void Frame()
    {
        var blocks = new byte*[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = (byte*)NativeMemory.Alloc(Block);
            for (int offset = 0; offset < Block; offset += Page)
                blocks[i][offset] = 1;
        }

        for (int i = Blocks - 1; i >= 0; i--)
            NativeMemory.Free(blocks[i]);
    }

    private static unsafe long PageFaults()
    {
        var usage = stackalloc long[18];
        Assert.Equal(0, GetUsage(ThisThread, usage));
        return usage[MinorFaults];
    }

    [LibraryImport("libc.so.6", EntryPoint = "getrusage")]
    private static unsafe partial int GetUsage(int who, long* usage);
}
