using System.Text;

namespace Frolicade.Desktop;

/// <summary>A file of lines that never outgrows its bound: when full, it takes the place of the one older file and starts afresh.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    readonly Lock turn = new();

    /// <summary>A line that cannot be written is lost; that must never stop the game.</summary>
    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) return;
        lock (turn)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists) file.Directory!.Create();
                else if (file.Length + bytes.Length > maxBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                // There is nowhere left to say so.
            }
        }
    }
}
