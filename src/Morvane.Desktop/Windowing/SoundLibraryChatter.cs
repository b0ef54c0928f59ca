using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvane.Desktop.Windowing;

/// <summary>
/// Linux's sound library writes a line to the terminal for each device that it fails to open, so a machine without
/// a sound card greets the player with a screenful of them. The game's log already says, once, that it plays in silence.
/// </summary>
internal static unsafe class SoundLibraryChatter
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes more arguments after these, for its format; they are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
