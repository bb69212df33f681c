namespace io.quelfin.core;

static class SaveRecovery
{
    /// <summary>Keeps an unreadable text in a file, says so in the log, and returns what takes its place.</summary>
    public static T Replace<T>(string name, string unreadable, T? lastGood)
        where T : class, new()
    {
        Preferences.SetAside(name, unreadable);
        Log.Warning(
            lastGood is null
                ? $"There is no good copy of {name}; starting it fresh."
                : $"Loaded the last good copy of {name}."
        );
        return lastGood ?? new T();
    }
}
