namespace Kelvaroshin.Engine.Storage;

/// <summary>
/// Texts and whole numbers by key, kept between launches. Changes reach the disk at <see cref="Flush"/>.
/// </summary>
public static class Preferences
{
    static PreferencesFile? file;
    static Dictionary<string, object> values = [];

    static Preferences() => StaticSlots.AtShutdown(() => (file, values) = (null, []));

    static PreferencesFile File => file ?? throw new InvalidOperationException("No game is running.");

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The text under a key; none if the key is missing or holds a number.</summary>
    public static string? GetText(string key) => values.GetValueOrDefault(key) as string;

    /// <summary>The number under a key; none if the key is missing or holds a text.</summary>
    public static int? GetInt(string key) => values.GetValueOrDefault(key) as int?;

    public static void SetText(string key, string text) => values[key] = text;

    public static void SetInt(string key, int number) => values[key] = number;

    /// <summary>
    /// Writes everything to the disk. A failure is logged and leaves the stored preferences as they were.
    /// </summary>
    public static bool Flush() => File.Save(values);

    /// <summary>How often in this launch the preferences could not be written, from the start on.</summary>
    public static int FailedWrites => file?.FailedWrites ?? 0;

    /// <summary>The text that a key had in the previous good copy, as found at the start of this launch.</summary>
    public static string? GetPreviousText(string key) => File.Previous?.GetValueOrDefault(key) as string;

    /// <summary>Keeps a stored text that its reader could not make sense of in a file of its own.</summary>
    /// <param name="label">What the text was meant to be; it becomes part of the file's name.</param>
    public static void SetAside(string label, string unreadable) => File.SetAside(label, unreadable);

    internal static void Open(IDataFolder folder)
    {
        file = new PreferencesFile(folder);
        values = file.Load();
    }
}
