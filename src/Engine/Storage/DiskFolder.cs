/*
 * Maps each name to a file in one directory, which writing creates on demand.
 */
namespace Kelvaroshin.Engine.Storage;

public sealed class DiskFolder(string path) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(content);
        // Forces the bytes out of the system's cache, since PreferencesFile next renames this file
        // over the good copy, and a power cut could otherwise leave that name on missing content.
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    string PathOf(string name) => Path.Combine(path, name);
}
