using System.Globalization;

namespace Kelvaroshin.Desktop;

/// <summary>The player's data folder, held against a second copy of the game, and the log inside it.</summary>
sealed class PlayerFiles : IDisposable
{
    readonly string path = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Kelvaroshin"
    );
    readonly FileStream? folderLock;
    TextWriter log = Console.Error;

    public PlayerFiles()
    {
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of this when the process ends, however it ends.
            folderLock = new(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            if (File.Exists(LogPath))
                File.Move(LogPath, Path.Combine(path, "game.previous.log"), overwrite: true);
            log = new StreamWriter(LogPath) { AutoFlush = true };
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new CannotStartException("Kelvaroshin is already running; close its other window first.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log(LogLevel.Warning, $"Cannot write to {path}, so progress may not be saved. {exception.Message}");
        }
    }

    public IDataFolder Folder => new DiskFolder(path);

    public string LogPath => Path.Combine(path, "game.log");

    public void Log(LogLevel level, string text)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var prefix = $"{time} [{level.ToString().ToLowerInvariant()}] ";
        var lines = prefix + text.ReplaceLineEndings(Environment.NewLine + prefix);
        try
        {
            log.WriteLine(lines);
        }
        catch (IOException)
        {
            // A full disk must not end the game.
            log = Console.Error;
            log.WriteLine(lines);
        }
    }

    public void Dispose()
    {
        if (log != Console.Error)
            log.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>Each system has its own code for a file that another process has locked.</summary>
    static bool IsHeldByAnother(IOException exception) =>
        exception.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );
}
