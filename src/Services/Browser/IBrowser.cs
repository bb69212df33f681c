namespace Kelvaroshin.Services.Browser;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>
    /// Shows a web address, or one of the pages that ship with the game, by its path from the game's folder. Any
    /// other address is refused, and the refusal logged.
    /// </summary>
    void Open(string address);
}
