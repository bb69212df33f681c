/*
 * Holds fixed colours, each built once when the class is first used, so that code drawing
 * different things shares one value; the names floating over the hall's buildings, for instance,
 * are Brass.
 */
namespace Kelvaroshin.Content;

/// <summary>The colours that the whole game shares.</summary>
static class Palette
{
    public static readonly Color Night = Color.Hex(0x14102E);
    public static readonly Color Indigo = Color.Hex(0x261C54);
    public static readonly Color Brass = Color.Hex(0xF2B84B);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Turquoise = Color.Hex(0x2FC9C0);
    public static readonly Color Rose = Color.Hex(0xFF5C8A);
    public static readonly Color Sand = Color.Hex(0xEFC886);
    public static readonly Color Terracotta = Color.Hex(0xCF7A4E);
    public static readonly Color Palm = Color.Hex(0x4FA653);
}
