namespace Kelvaroshin.Services.Browser;

/// <summary>
/// What may be handed to the desktop's opener: an http or https address, or an HTML page in the game's own Pages
/// folder. Everything else could make the opener run or show something that is not ours.
/// </summary>
public static class BrowserAddress
{
    const string PagesFolder = "Pages";

    /// <summary>
    /// The address as the opener is to get it, a full web address or the page's full path; none, with a warning in
    /// the log, when it may not be opened.
    /// </summary>
    /// <param name="gameFolder">Where the game's files are, with the Pages folder in it.</param>
    public static string? Check(string address, string gameFolder)
    {
        var checkedAddress = WebAddress(address) ?? ShippedPage(address, gameFolder);
        if (checkedAddress is null)
            Log.Warning($"Browser-> refused \"{address}\": it is neither a web address nor one of the game's pages.");
        return checkedAddress;
    }

    static string? WebAddress(string address)
    {
        if (
            !address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            && !address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        )
            return null;
        // A space or a control character has no place in an address and could split it in two on the way.
        if (address.Any(character => char.IsWhiteSpace(character) || char.IsControl(character)))
            return null;
        return
            Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https"
            && uri.Host.Length > 0
            && uri.UserInfo.Length == 0
            ? uri.AbsoluteUri
            : null;
    }

    static string? ShippedPage(string address, string gameFolder)
    {
        if (
            address.Length == 0
            || address.Any(char.IsControl)
            || (address.Contains(':') && !Path.IsPathRooted(address))
        )
            return null;
        try
        {
            var pages = Path.GetFullPath(Path.Combine(gameFolder, PagesFolder));
            var page = Path.GetFullPath(address, Path.GetFullPath(gameFolder));
            var isShipped =
                string.Equals(Path.GetDirectoryName(page), pages, StringComparison.Ordinal)
                && string.Equals(Path.GetExtension(page), ".html", StringComparison.OrdinalIgnoreCase)
                && File.Exists(page);
            return isShipped ? page : null;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or IOException)
        {
            return null;
        }
    }
}
