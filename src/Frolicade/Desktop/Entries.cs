using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>What stands at a path.</summary>
enum Entry { None, File, Folder, Other }

/// <summary>
/// Tells what stands at a path without opening it. A pipe, a socket or a device is no file to read: opening a pipe
/// waits for a writer that may never come, and a device may never end.
/// </summary>
static partial class Entries
{
    // The kernel's status call: paths relative to the working folder, the type alone asked for, and the mode at byte 28
    // of an answer that is at most 256 bytes long, the same on every processor.
    const int CurrentFolder = -100, TypeOnly = 0x1, ModeOffset = 28, StatusBytes = 256;
    const ushort KindBits = 0xF000, PlainFile = 0x8000;

    /// <summary>Follows links, so a link to a plain file is a file.</summary>
    public static Entry At(string path)
    {
        if (Directory.Exists(path)) return Entry.Folder;
        if (!File.Exists(path)) return Entry.None;
        return IsPlain(path) ? Entry.File : Entry.Other;
    }

    /// <summary>What an entry that is not read is, as a log line says it.</summary>
    public static string Named(Entry entry) => entry == Entry.Folder ? "a folder" : "no plain file";

    /// <summary>Elsewhere than on Linux only folders are told apart; there every other entry counts as a file.</summary>
    static unsafe bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        byte* status = stackalloc byte[StatusBytes];
        try
        {
            if (Status(CurrentFolder, path, 0, TypeOnly, status) != 0) return true; // Opening it tells the reason.
        }
        catch (EntryPointNotFoundException)
        {
            return true; // A C library too old to ask.
        }
        return (*(ushort*)(status + ModeOffset) & KindBits) == PlainFile;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Status(int folder, string path, int flags, uint mask, byte* status);
}
