using System.Text;

namespace Frolicade.Desktop;

/// <summary>A file of lines that never outgrows its bound: when full, it takes the place of the one older file and starts afresh.</summary>
/// <param name="tell">Told in one line when lines begin to be lost, and again if they are lost once more after one was written.</param>
public sealed class BoundedFile(string path, int maxBytes, Action<string> tell)
{
    readonly Lock turn = new();
    bool isLosing;

    /// <summary>A line that cannot be written is lost; that must never stop the game.</summary>
    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) return;
        lock (turn)
        {
            try
            {
                Disk.MakeFolder(Path.GetDirectoryName(path)!);
                var file = PlainFile.OpenToAppend(path);
                if (file.Length + bytes.Length > maxBytes)
                {
                    file.Dispose();
                    MakeRoom();
                    file = PlainFile.OpenToAppend(path);
                }
                using (file) file.Write(bytes);
                isLosing = false;
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                if (!isLosing) tell($"{fault.Message.TrimEnd('.')}. Its lines are lost until it can be written.");
                isLosing = true;
            }
        }
    }

    /// <summary>Where the older file's name is taken by something that cannot be replaced, such as a folder, the older lines go.</summary>
    void MakeRoom()
    {
        try
        {
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            File.Delete(path);
        }
    }
}
