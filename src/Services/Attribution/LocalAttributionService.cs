/*
 * Logs the configuration it is started with, then posts a fixed "Organic" attribution with an
 * empty campaign to the configured callback. With Fails set, Start throws before anything is
 * logged or posted, so the callback does not run.
 */
namespace Kelvaroshin.Services.Attribution;

public sealed class LocalAttributionService : IAttributionService
{
    public bool Fails { get; init; }

    public void Start(AttributionConfig config)
    {
        if (Fails)
            throw new InvalidOperationException("The attribution service is set to fail.");

        // The token is a credential, and stays out of the log.
        Log.Info(
            $"Attribution (local): start in \"{config.Environment}\", log level {config.LogLevel}, "
                + $"may suppress {config.AllowsSuppressedLog}, sends in background {config.SendsInBackground}"
        );
        Mailbox.Post(() => config.AttributionChanged(new("Organic", "")));
    }
}
