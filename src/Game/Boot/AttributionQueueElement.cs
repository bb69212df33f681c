/*
 * Starts the attribution service from attributionSettings and leaves the boot queue within the
 * same Init call. An exception from the start is swallowed, so QeueableExite is reached either
 * way.
 */
using Kelvaroshin.Services;
using Kelvaroshin.Services.Attribution;

namespace Kelvaroshin.Game.Boot;

/// <summary>Starts install attribution, without waiting for it.</summary>
public sealed class AttributionQueueElement : GameQueueElement
{
    public required AttributionSettings attributionSettings;

    public override void Init()
    {
        try
        {
            StartAttribution();
        }
        catch (Exception)
        {
            // The game plays the same without attribution.
        }
        QeueableExite();
    }

    /// <summary>
    /// AllowsSuppressedLog is derived from the log level: true for Suppress, false for any other. A
    /// later change of attribution is only written to the log, as JSON.
    /// </summary>
    public void StartAttribution() =>
        PlatformServices.Current.Attribution.Start(
            new(
                attributionSettings.AppToken,
                attributionSettings.Environment,
                attributionSettings.LogLevel,
                AllowsSuppressedLog: attributionSettings.LogLevel == AttributionLogLevel.Suppress,
                attributionSettings.SendsInBackground,
                AttributionChanged: attribution => Log.Info(GeneralJson.Write(attribution))
            )
        );
}
