using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Keeps the sound libraries that SDL tries from writing their complaints to standard error while it looks for a sound
/// device: on a machine without one, each library in turn says that it found none, and the game says it once itself
/// ("Running silently"). What the user has set for them stands.
/// </summary>
internal sealed unsafe class QuietSoundLibraries : IDisposable
{
    // PipeWire reads its level once, when SDL first loads it; 0 writes nothing.
    private const string PipeWireLevel = "PIPEWIRE_DEBUG";

    private readonly bool _hasSetLevel;
    private readonly nint _alsa;
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int> _setAlsaHandler;

    public QuietSoundLibraries()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (SDL_getenv_unsafe(PipeWireLevel) is null)
            _hasSetLevel = SDL_setenv_unsafe(PipeWireLevel, "0", 0) == 0;

        // ALSA writes through a handler of its own, which it lets a program replace; SDL loads the same library later.
        if (NativeLibrary.TryLoad("libasound.so.2", out _alsa) &&
            NativeLibrary.TryGetExport(_alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            _setAlsaHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
            _ = _setAlsaHandler(&Ignore);
        }
    }

    /// <summary>Gives the libraries their voice back, for what they may have to say once the device plays.</summary>
    public void Dispose()
    {
        // Null puts ALSA's own handler back.
        if (_setAlsaHandler is not null)
            _ = _setAlsaHandler(null);

        // Where SDL took another driver, as the dummy one, nothing else holds the library, and it leaves the process.
        if (_alsa != 0)
            NativeLibrary.Free(_alsa);
        if (_hasSetLevel)
            _ = SDL_unsetenv_unsafe(PipeWireLevel);
    }

    // ALSA passes the arguments of its format after these five. On Linux a function that takes only the fixed arguments
    // of a variadic call receives them where the caller put them, and leaves the others alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
