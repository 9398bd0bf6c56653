using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Craterfall.Desktop;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine that has no sound card.</summary>
static unsafe class Alsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
