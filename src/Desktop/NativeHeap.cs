using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// The C library's heap, where pictures are drawn. On Linux its defaults suit a program that frees little: pool threads get arenas of
/// their own, and once a large block is freed, later ones of that size come from the heap, which then keeps what it held. Here pictures
/// of a few megabytes come and go all the time, so each large block is mapped and unmapped on its own, and one arena serves.
/// </summary>
public static partial class NativeHeap
{
    const int MostArenas = -8;
    const int MappedFrom = -3;
    const int OwnMappingBytes = 256 * 1024;

    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(MostArenas, 1);
            _ = mallopt(MappedFrom, OwnMappingBytes);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own habits stand.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
