using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Frolicade.Desktop;

/// <summary>
/// Opens the files that the game reads and writes, and only if they are plain files. A pipe would keep the game waiting
/// for its other end, and a device may never answer; so on Linux each path is opened without waiting and refused unless
/// what was opened is a plain file. The answer comes from the open file itself, so nothing can take its place between
/// the look and the use. A failure says in words what stands in the way.
/// </summary>
static partial class PlainFile
{
    // Linux's flags for opening, the same on every processor that .NET runs on there.
    const int ReadOnly = 0x0, WriteOnly = 0x1, Creating = 0x40, OnlyIfNew = 0x80, NoTerminal = 0x100, AtTheEnd = 0x400,
        NoWaiting = 0x800, ClosedOnExec = 0x80000;

    /// <summary>Read and write for everyone, less what the user's mask takes away, as any program creates its files.</summary>
    const int UsualMode = 0x1B6;

    // The errors that mean something else than their usual text: the rights, a folder, and a pipe without a reader.
    const int NotPermitted = 1, NoReader = 6, Denied = 13, IsFolder = 21;

    public static FileStream OpenToRead(string path) => Open(path, ReadOnly, FileMode.Open, FileAccess.Read);

    /// <summary>Creates the file if it is missing.</summary>
    public static FileStream OpenToAppend(string path) => Open(path, WriteOnly | Creating | AtTheEnd, FileMode.Append, FileAccess.Write);

    /// <summary>Fails if anything stands at the path, which is then never opened.</summary>
    public static FileStream CreateNew(string path) => Open(path, WriteOnly | Creating | OnlyIfNew, FileMode.CreateNew, FileAccess.Write);

    static FileStream Open(string path, int flags, FileMode mode, FileAccess access)
    {
        if (!OperatingSystem.IsLinux()) return new(path, mode, access, FileShare.Read, bufferSize: 0);
        string use = access == FileAccess.Read ? "read" : "written";
        int descriptor = OpenFile(path, flags | NoWaiting | NoTerminal | ClosedOnExec, UsualMode);
        if (descriptor < 0) throw Failure($"{path} cannot be {use}", path, Marshal.GetLastPInvokeError());
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Entries.Of(file) is not Entry.File and var entry)
        {
            file.Dispose();
            throw new IOException($"{path} cannot be {use}: it is {Entries.Named(entry)}.");
        }
        return new(file, access, bufferSize: 0);
    }

    static Exception Failure(string what, string path, int error) => error switch
    {
        Denied or NotPermitted => new UnauthorizedAccessException(
            $"{what}: {(Entries.IsOthers(path) ? "it belongs to another user" : "permission is denied")}."),
        IsFolder or NoReader => new IOException($"{what}: it is {Entries.Named(Entries.At(path) is Entry.Folder ? Entry.Folder : Entry.Other)}."),
        _ => new IOException($"{what}: {Marshal.GetPInvokeErrorMessage(error).ToLowerInvariant()}."),
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);
}
