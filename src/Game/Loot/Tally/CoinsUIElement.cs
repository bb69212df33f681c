/*
 * Writes a coin count with the invariant culture, so the player's locale doesn't alter it.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Loot;

/// <summary>A plain count of coins.</summary>
public class CoinsUIElement : Component
{
    public Label valueText = null!;

    public void SetCount(int count) => valueText.Text = count.ToString(CultureInfo.InvariantCulture);
}
