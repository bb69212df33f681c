namespace Kelvaroshin.Engine.Storage;

/// <summary>
/// The folder that holds the player's files. Operations that fail throw <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IDataFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Writes a file through to the disk. If this is cut short, the file holds anything.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string from, string to);
}
