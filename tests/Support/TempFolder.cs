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

    /// <summary>
    /// Fails work that is still running after half a minute. Opening a pipe waits for the other end, so work that opens one
    /// never comes back.
    /// </summary>
    public static Task<T> Promptly<T>(Func<T> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30));

    public static Task Promptly(Action work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
