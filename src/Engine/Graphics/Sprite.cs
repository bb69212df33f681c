using System.Globalization;
using System.Xml;

namespace Kelvaroshin.Engine.Graphics;

/// <summary>
/// An SVG drawing. Its root gives <c>width</c> and <c>height</c> in canvas units and, for a sliced image,
/// <c>data-border</c>: the width of the frame that does not stretch.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        try
        {
            using var root = XmlReader.Create(new StringReader(svg));
            root.MoveToContent();
            Size = new(Number(root["width"]), Number(root["height"]));
            Border = Number(root["data-border"] ?? "0");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new AssetException($"{name}.svg needs a root with a plain width and height: {exception.Message}");
        }

        static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);
    }

    public string Name { get; }

    public string Svg { get; }

    public Vector2 Size { get; }

    public float Border { get; }

    public override string ToString() => Name;
}
