using System.Diagnostics;

namespace Frolicade.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("frolicade-").FullName;

    /// <summary>The path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Puts a folder or a named pipe at the path, in place of a file.</summary>
    public static void MakeOdd(string kind, string path)
    {
        if (kind == "folder") Directory.CreateDirectory(path);
        else Process.Start("mkfifo", [path]).WaitForExit();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
