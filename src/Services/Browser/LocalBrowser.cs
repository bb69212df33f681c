namespace Kelvaroshin.Services.Browser;

/// <summary>Opens nothing: it checks each address as the desktop's browser does, and logs and keeps what passes.</summary>
public sealed class LocalBrowser(string gameFolder) : IBrowser
{
    readonly List<string> opened = [];

    public LocalBrowser()
        : this(AppContext.BaseDirectory) { }

    /// <summary>What would have been handed to the opener, in order.</summary>
    public IReadOnlyList<string> Opened => opened;

    public void Open(string address)
    {
        if (BrowserAddress.Check(address, gameFolder) is not { } page)
            return;
        Log.Info($"Browser (local): open {page}");
        opened.Add(page);
    }
}
