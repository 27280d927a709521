using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop.Windowing;

/// <summary>
/// Linux's sound library prints a page of complaints when there is no sound card, though the game only plays on in silence.
/// This gives it a handler that says nothing. Where there is no such library, it does nothing.
/// </summary>
static unsafe class QuietAlsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out IntPtr library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>Takes the fixed arguments of the library's handler and none of the rest, which a no-op may leave alone.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
