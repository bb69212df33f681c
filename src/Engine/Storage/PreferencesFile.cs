using System.Text;
using System.Text.Json;

namespace Kelvaroshin.Engine.Storage;

/// <summary>
/// The preferences on disk. A file is only ever replaced by renaming a complete one over it, so a kill or a full
/// disk at any point leaves the whole old save or the whole new one.
/// </summary>
sealed class PreferencesFile(IDataFolder folder)
{
    const string Current = "preferences.json";
    const string Backup = "preferences.previous.json";
    const string Temporary = "preferences.tmp";

    /// <summary>
    /// What the current file holds; none while it is missing or damaged, and so unfit to be the backup.
    /// </summary>
    byte[]? stored;

    /// <summary>The current file could be neither read nor moved, and may well hold the player's progress.</summary>
    bool mustNotOverwrite;

    /// <summary>The writes that failed in this launch, counting a folder found unwritable at the start.</summary>
    public int FailedWrites { get; private set; }

    /// <summary>The backup's values at the start, if it was readable.</summary>
    public Dictionary<string, object>? Previous { get; private set; }

    public Dictionary<string, object> Load()
    {
        Previous = Read(Backup, out _);
        TryWriting();
        if (Read(Current, out stored) is { } values)
            return values;
        mustNotOverwrite = folder.Exists(Current);
        if (Previous is null)
            return [];
        Log.Warning($"There is no readable {Current}; loaded the last good copy, {Backup}.");
        return new(Previous);
    }

    public bool Save(Dictionary<string, object> values)
    {
        var content = Encode(values);
        try
        {
            // An unchanged save must not push the previous one out of the backup.
            if (stored is not null && content.AsSpan().SequenceEqual(stored) && folder.Exists(Current))
                return true;
            if (mustNotOverwrite && folder.Exists(Current))
                folder.Rename(Current, FreeName("preferences"));
            mustNotOverwrite = false;
            if (stored is not null)
                Replace(Backup, stored);
            Replace(Current, content);
            stored = content;
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            FailedWrites++;
            Log.Error($"Could not write {Current}; the stored progress is unchanged. {exception.Message}");
            return false;
        }
    }

    public void SetAside(string label, string unreadable)
    {
        stored = null;
        try
        {
            var name = FreeName(label);
            folder.Write(name, Encoding.UTF8.GetBytes(unreadable));
            Log.Warning($"The stored {label} is unreadable; its text is kept in {name}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            mustNotOverwrite = true;
            Log.Warning($"The stored {label} is unreadable, and no copy of it could be made. {exception.Message}");
        }
    }

    /// <summary>
    /// An unchanged save is never written, so a folder that takes no writes would otherwise go unnoticed until a
    /// whole run had been played for nothing.
    /// </summary>
    void TryWriting()
    {
        try
        {
            folder.Write(Temporary, []);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            FailedWrites++;
            Log.Warning($"Progress cannot be saved: nothing can be written to the data folder. {exception.Message}");
        }
    }

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static byte[] Encode(Dictionary<string, object> values) =>
        StoredJson.Encode(
            indented: true,
            json =>
            {
                json.WriteStartObject();
                foreach (var (key, value) in values)
                {
                    if (value is int number)
                        json.WriteNumber(key, number);
                    else
                        json.WriteString(key, (string)value);
                }
                json.WriteEndObject();
            }
        );

    static Dictionary<string, object>? Decode(byte[] content)
    {
        try
        {
            // Some text editors put a byte order mark in front.
            var mark = content.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var document = JsonDocument.Parse(content.AsMemory(mark));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Reads a file if it is there. One that is unreadable is moved out of the way.</summary>
    Dictionary<string, object>? Read(string name, out byte[]? content)
    {
        content = null;
        if (!folder.Exists(name))
            return null;
        try
        {
            var bytes = folder.Read(name);
            if (Decode(bytes) is { } values)
            {
                content = bytes;
                return values;
            }
            var kept = FreeName("preferences");
            folder.Rename(name, kept);
            Log.Warning($"{name} is unreadable; it is kept as {kept}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{name} is unreadable. {exception.Message}");
        }
        return null;
    }

    void Replace(string name, byte[] content)
    {
        folder.Write(Temporary, content);
        folder.Rename(Temporary, name);
    }

    string FreeName(string label) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"unreadable-{label}-{n}.txt").First(n => !folder.Exists(n));
}
