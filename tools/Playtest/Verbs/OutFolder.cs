namespace Frolicade.Playtest;

/// <summary>
/// Whether the folder that a verb writes to can be made, and a file written in it, before any work starts: tried by doing
/// so, and then taking away whatever the trial made, so that a line turned down for something else leaves nothing behind.
/// </summary>
static class OutFolder
{
    /// <summary>Why the folder will not do, in one sentence; null if it will.</summary>
    public static string? Unfit(DirectoryInfo folder)
    {
        if (File.Exists(folder.FullName)) return $"--out names a file, not a folder: {folder}.";
        List<DirectoryInfo> missing = [];
        var around = folder;
        for (; around is not null && !around.Exists && !File.Exists(around.FullName); around = around.Parent) missing.Add(around);
        if (around is not null && File.Exists(around.FullName)) return $"--out cannot be made inside {around}, which is a file.";
        try
        {
            folder.Create();
            using var trial = new FileStream(
                Path.Combine(folder.FullName, $".trial-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None,
                bufferSize: 1, FileOptions.DeleteOnClose);
            trial.WriteByte(0);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"--out cannot be made or written to by this user: {folder}.";
        }
        catch (IOException fault)
        {
            return $"--out cannot be made or written to: {folder} ({fault.Message.TrimEnd('.')}).";
        }
        finally
        {
            // The innermost first, each only if it is still empty.
            foreach (var made in missing.Where(made => Directory.Exists(made.FullName) && !Directory.EnumerateFileSystemEntries(made.FullName).Any()))
                made.Delete();
        }
    }
}
