/*
 * Formats whole numbers with comma groups whatever the locale: 12500 gives "12,500".
 */
using System.Globalization;

namespace Kelvaroshin.Game.Run;

static class PauseNumbers
{
    public static string Format(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);
}
