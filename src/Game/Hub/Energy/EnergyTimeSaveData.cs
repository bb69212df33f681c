using System.Globalization;

namespace Kelvaroshin.Game.Hub;

/// <summary>The save record of the energy clock: when the running regeneration period began.</summary>
public sealed class EnergyTimeSaveData : SavableDataSimple<EnergyTimeSaveData>
{
    /// <summary>The English date-and-time text, written the same whatever the device's culture.</summary>
    const string EnglishForm = "M/d/yyyy h:mm:ss tt";

    /// <summary>The start of the running period as UTC text; empty until the clock first starts.</summary>
    public string lastTime = "";
    public bool resetFromStart = true;

    public static string Write(DateTime utc) => utc.ToString(EnglishForm, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the English form first, then the device culture's, which older saves were written in; none if
    /// neither fits.
    /// </summary>
    public static DateTime? Read(string text)
    {
        const DateTimeStyles utc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        if (DateTime.TryParseExact(text, EnglishForm, CultureInfo.InvariantCulture, utc, out var english))
            return english;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, utc, out var local))
            return local;
        return null;
    }
}
