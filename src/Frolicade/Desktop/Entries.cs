using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Frolicade.Desktop;

/// <summary>What stands at a path.</summary>
enum Entry { None, File, Folder, Other }

/// <summary>
/// Tells what stands at a path without opening it, or what an open file is. A pipe, a socket or a device is no file to
/// read: opening a pipe waits for a writer that may never come, and a device may never end.
/// </summary>
static partial class Entries
{
    // The kernel's status call: paths relative to the working folder, or the open file itself when the path is empty; the
    // type and the owner alone asked for; the owner at byte 20 and the mode at byte 28 of an answer that is at most 256
    // bytes long, the same on every processor.
    const int CurrentFolder = -100, ItselfWhenEmpty = 0x1000, OwnerOffset = 20, ModeOffset = 28, StatusBytes = 256;
    const uint TypeAndOwner = 0x1 | 0x8;
    const ushort KindBits = 0xF000, PlainFile = 0x8000, Folder = 0x4000;

    /// <summary>Follows links, so a link to a plain file is a file.</summary>
    public static Entry At(string path)
    {
        if (Directory.Exists(path)) return Entry.Folder;
        if (!File.Exists(path)) return Entry.None;
        return Ask(CurrentFolder, path, 0) is not { } status || status.Kind == PlainFile ? Entry.File : Entry.Other;
    }

    /// <summary>What was opened, which nothing can take the place of; elsewhere than on Linux, a file.</summary>
    public static Entry Of(SafeFileHandle file) => Ask((int)file.DangerousGetHandle(), "", ItselfWhenEmpty)?.Kind switch
    {
        null or PlainFile => Entry.File,
        Folder => Entry.Folder,
        _ => Entry.Other,
    };

    /// <summary>Whether another user than this one owns what stands at the path; false when that cannot be told.</summary>
    public static bool IsOthers(string path) => Ask(CurrentFolder, path, 0) is { } status && status.Owner != EffectiveUser();

    /// <summary>What an entry that is not read is, as a log line says it.</summary>
    public static string Named(Entry entry) => entry == Entry.Folder ? "a folder" : "no plain file";

    /// <summary>Null elsewhere than on Linux, or when the kernel does not answer; opening the file then tells the reason.</summary>
    static unsafe (ushort Kind, uint Owner)? Ask(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux()) return null;
        byte* status = stackalloc byte[StatusBytes];
        try
        {
            if (Status(folder, path, flags, TypeAndOwner, status) != 0) return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null; // A C library too old to ask.
        }
        return ((ushort)(*(ushort*)(status + ModeOffset) & KindBits), *(uint*)(status + OwnerOffset));
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Status(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
