namespace Frolicade.Desktop;

/// <summary>The file operations that a save is made of, any of which may fail.</summary>
public class Disk
{
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Reads a byte order mark as a whole-file read does.</summary>
    public virtual string ReadAllText(string path)
    {
        using var text = new StreamReader(PlainFile.OpenToRead(path));
        return text.ReadToEnd();
    }

    public virtual void CreateFolder(string path) => MakeFolder(path);

    /// <summary>Names what stands in the way of a folder, where the runtime's message speaks of a missing part or a file that exists.</summary>
    public static void MakeFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (IOException) when (FirstNotAFolder(Path.GetFullPath(path)) is { } part)
        {
            throw new IOException($"{path} cannot be made: {part} is no folder.");
        }
    }

    static string? FirstNotAFolder(string path) =>
        Path.GetDirectoryName(path) is { } parent && FirstNotAFolder(parent) is { } above ? above
        : Entries.At(path) is Entry.File or Entry.Other ? path
        : null;

    /// <summary>A new file, where nothing may stand; whatever does is never opened.</summary>
    public virtual FileStream Create(string path) => PlainFile.CreateNew(path);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Replaces the target in one step. A folder, which is only ever set aside, moves to a free name.</summary>
    public virtual void Rename(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }
}
