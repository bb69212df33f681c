/*
 * Checks how FormatNumber writes amounts, running each row under three cultures so that neither
 * separators nor digits may follow the machine's language.
 */
using System.Globalization;
using Kelvaroshin.Game.Hub;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class NumberFormatTests
{
    /// <summary>
    /// The unit is picked before rounding: 9999.5 is still below ten thousand and shows 10,000, and
    /// 999999.9995 stays 1000.000k instead of becoming 1.000M. A negative amount such as -50000 is
    /// not shortened.
    /// </summary>
    [Theory]
    [InlineData("9999", "9,999")]
    [InlineData("9999.5", "10,000")]
    [InlineData("12.5", "13")]
    [InlineData("-50000", "-50,000")]
    [InlineData("10000", "10.000k")]
    [InlineData("123456", "123.456k")]
    [InlineData("999999.9995", "1000.000k")]
    [InlineData("1234567", "1.235M")]
    [InlineData("2500000000", "2.500B")]
    [InlineData("1000000000000000", "1.000P")]
    public void AmountsAreShortenedWithThreeDecimalsFromTenThousandInEveryLanguage(string amount, string shown)
    {
        // The finally block puts this back, so a failed assertion cannot leave a foreign culture
        // to later code.
        var machine = CultureInfo.CurrentCulture;
        try
        {
            foreach (var language in (string[])["en-US", "de-DE", "ar-SA"])
            {
                CultureInfo.CurrentCulture = new(language);
                Assert.Equal(
                    shown,
                    TextValuesConvertor.FormatNumber(decimal.Parse(amount, CultureInfo.InvariantCulture))
                );
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }
}
