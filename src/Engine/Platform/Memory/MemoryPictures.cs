/*
 * Keeps pictures in a list and answers at once with an invented path.
 */
namespace Frolicade.Engine;

public sealed class MemoryPictures : IPictureFolder
{
    public List<(string Path, byte[] Contents)> Saved { get; } = [];

    /// <summary>Makes every save fail.</summary>
    public bool IsFull { get; set; }

    public Task<string?> Save(string fileName, byte[] contents)
    {
        // The count keeps repeated names apart: a second a.png gets Pictures/2/a.png.
        if (!IsFull) Saved.Add(($"Pictures/{Saved.Count + 1}/{fileName}", contents));
        return Task.FromResult(IsFull ? null : Saved[^1].Path);
    }
}
