/*
 * Chooses a glyph's weight; Heavy, being zero, is the default.
 */
namespace Kelvaroshin.Engine.UI;

public enum FontWeight
{
    Heavy,
    Regular,
}
