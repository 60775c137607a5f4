using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>
/// On a machine with no sound card and no sound server, as in a container or on a remote login, SDL still tries ALSA,
/// and ALSA prints on standard error each step by which it fails to find a card, ahead of anything the game says. Its
/// messages are then dropped: the failure is certain, and the game plays silently as it would anyway. Where ALSA has a
/// card, its messages are left alone.
/// </summary>
static unsafe class NoSoundCard
{
    const string Library = "libasound.so.2", NextCard = "snd_card_next", SetHandler = "snd_lib_error_set_handler";

    /// <summary>What the library answers for the card after the last one, or after none.</summary>
    const int NoMoreCards = -1, FromTheStart = -1;

    /// <summary>Must come before SDL loads the library; the handle is kept, so that SDL's own loading finds the same one.</summary>
    public static void Quieten()
    {
        if (!NativeLibrary.TryLoad(Library, out nint library)
            || !NativeLibrary.TryGetExport(library, NextCard, out nint nextCard)
            || !NativeLibrary.TryGetExport(library, SetHandler, out nint setHandler))
        {
            return;
        }
        int card = FromTheStart;
        if (((delegate* unmanaged<int*, int>)nextCard)(&card) != 0 || card != NoMoreCards) return;
        _ = ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Drop);
    }

    /// <summary>Takes the place in the source, the error and a format, which its arguments follow, as printf's do.</summary>
    [UnmanagedCallersOnly]
    static void Drop(byte* file, int line, byte* function, int error, byte* format) { }
}
