namespace Frolicade.Desktop;

/// <summary>Saves pictures into a folder of the user's, never over anything that is there, and never by halves.</summary>
public sealed class PictureFolder(string folder, ILog log, Disk disk) : IPictureFolder
{
    public Task<string?> Save(string fileName, byte[] contents) => Task.Run(() =>
    {
        try
        {
            disk.CreateFolder(folder);
            return Fill(Claim(fileName), contents);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            log.Write(LogLevel.Warning, $"A picture could not be saved in {folder}. {fault.Message}");
            return null;
        }
    });

    /// <summary>Creating the file is the test of whether its name is free, so that nobody can come in between.</summary>
    FileStream Claim(string fileName)
    {
        for (int number = 1; ; number++)
        {
            string name = number == 1 ? fileName : $"{Path.GetFileNameWithoutExtension(fileName)} ({number}){Path.GetExtension(fileName)}";
            string path = Path.Combine(folder, name);
            try
            {
                return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            }
            catch (Exception fault) when (Disk.IsFault(fault) && Path.Exists(path))
            {
                // Taken: on to the next number.
            }
        }
    }

    string Fill(FileStream file, byte[] contents)
    {
        try
        {
            using (file)
            {
                disk.Write(file, contents);
                disk.Flush(file);
                return file.Name;
            }
        }
        catch
        {
            File.Delete(file.Name);
            throw;
        }
    }
}
