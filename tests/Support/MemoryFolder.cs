using System.Text;

namespace Kelvaroshin.Tests.Support;

/// <summary>A data folder whose writes can be cut short.</summary>
sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>
    /// How many more changes succeed. The next write is left half done, and nothing changes after it.
    /// </summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool WasInterrupted => ChangesLeft < 0;

    /// <summary>Refuses every change, as a folder without write permission does.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>A file that is there but cannot be opened.</summary>
    public string? Forbidden { get; set; }

    public IEnumerable<string> SetAside =>
        Files.Keys.Where(name => name.StartsWith("unreadable-")).Select(name => this[name]);

    public string this[string name]
    {
        get => Encoding.UTF8.GetString(Files[name]);
        set => Files[name] = Encoding.UTF8.GetBytes(value);
    }

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => name == Forbidden ? throw new UnauthorizedAccessException() : Files[name];

    public void Write(string name, byte[] content)
    {
        if (ChangesLeft == 0)
            Files[name] = content[..(content.Length / 2)];
        Spend();
        Files[name] = content;
    }

    public void Rename(string from, string to)
    {
        Spend();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    /// <summary>The files as a kill at this moment would leave them.</summary>
    public MemoryFolder Snapshot() => new() { Files = new(Files) };

    void Spend()
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("Access to the path is denied.");
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}
