namespace Kelvaroshin.Desktop;

/// <summary>A reason, outside the game, why it cannot run. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message, string? detail = null) : Exception(message)
{
    /// <summary>What the system said, for the log.</summary>
    public string? Detail => detail;
}
