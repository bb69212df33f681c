using Kelvaroshin.Content;
using Kelvaroshin.Rendering.Pictures;

namespace Kelvaroshin.Desktop;

/// <summary>What the first use of each thing would cost in the middle of play, paid on a thread of its own.</summary>
public static class FirstUse
{
    /// <summary>
    /// Compiling the SVG reader takes as long as opening the window, so the two go on side by side; then every
    /// sprite is read, so that a panel first opened in the hall does not stop to read its pictures, and the physics
    /// of the first bones to come loose are compiled, and not in the middle of a fight.
    /// </summary>
    public static void PayAhead() =>
        new Thread(() =>
        {
            SpriteRaster.WarmUp();
            SpriteRaster.ReadAhead(Sprites());
            Physics.WarmUp();
        })
        {
            IsBackground = true,
        }.Start();

    static IEnumerable<Sprite> Sprites()
    {
        foreach (var name in GameContent.SpriteNames)
        {
            Sprite sprite;
            try
            {
                sprite = new(name, GameContent.Library.ReadSprite(name) ?? "");
            }
            catch (AssetException)
            {
                continue;
            }
            yield return sprite;
        }
    }
}
