namespace Frolicade.Engine;

/// <summary>Where the user keeps pictures.</summary>
public interface IPictureFolder
{
    /// <summary>Saves a file under its name, numbered if that is taken. Ends with the path, or null if that failed.</summary>
    Task<string?> Save(string fileName, byte[] contents);
}
