using Kelvaroshin.Desktop;
using Kelvaroshin.Services.Browser;

namespace Kelvaroshin.Tests.Services;

public sealed class BrowserTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly TemporaryFolder folder = new();

    public BrowserTests()
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, "Pages", "More"));
        foreach (var file in (string[])["Pages/terms.html", "Pages/notes.txt", "Pages/More/deep.html", "outside.html"])
            File.WriteAllText(Path.Combine(folder.Path, file), "<p>Page</p>");
    }

    string Terms => Path.Combine(folder.Path, "Pages", "terms.html");

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/kelvaroshin", "https://example.org/kelvaroshin")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a?b=c#d", "https://example.org/a?b=c#d")]
    [InlineData("Pages/terms.html", "{terms}")]
    [InlineData("Pages/../Pages/terms.html", "{terms}")]
    [InlineData("{folder}/Pages/terms.html", "{terms}")]
    public void AWebAddressOrAShippedPageIsHandedOnWhole(string address, string opened)
    {
        var checkedAddress = BrowserAddress.Check(address.Replace("{folder}", folder.Path), folder.Path);
        Assert.Equal(opened.Replace("{terms}", Terms), checkedAddress);
        Assert.Empty(game.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/file")]
    [InlineData("mailto:player@example.org")]
    [InlineData("https://")]
    [InlineData("https://example.org/a page")]
    [InlineData("https://example.org/\n--new-window")]
    [InlineData("https://player:secret@example.org/")]
    [InlineData("--help")]
    [InlineData("Pages/terms.html; rm -rf ~")]
    [InlineData("Pages/notes.txt")]
    [InlineData("Pages/missing.html")]
    [InlineData("Pages/More/deep.html")]
    [InlineData("outside.html")]
    [InlineData("../Pages/terms.html")]
    [InlineData("/etc/passwd")]
    public void AnythingElseIsRefusedAndTheRefusalLogged(string address)
    {
        Assert.Null(BrowserAddress.Check(address, folder.Path));
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains($"refused \"{address}\""));
    }

    [Fact]
    public void TheDesktopsOpenerGetsThePageAsItsOnlyArgumentAndNoShell()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows hands the page to its own default handler.");
        var opener = DesktopBrowser.Opener(Terms);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", opener.FileName);
        Assert.Equal([Terms], opener.ArgumentList);
        Assert.False(opener.UseShellExecute);
    }
}
