/*
 * Each method adds one entry under the given list and returns its AbilityUIElement, wired to the
 * parts just built. Picture and name start empty, for the caller to fill through that element.
 * Nothing is kept between calls.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>Entries of ability lists: a picture alone, as on a reel, or a picture beside the ability's name.</summary>
static class AbilityEntries
{
    public static AbilityUIElement AddTile(SceneObject list, float size)
    {
        var tile = list.AddChild("Entry", new LayoutRect { SizeDelta = new(size) });
        return tile.Add(new AbilityUIElement { abilityIcon = tile.Add(new Image { Fit = ImageFit.Contain }) });
    }

    public static AbilityUIElement AddRow(SceneObject list, Vector2 size)
    {
        var row = list.AddChild("Entry", new LayoutRect { SizeDelta = size });
        row.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Night.SetAlpha(0.45f) });
        var icon = row.AddChild("Picture", LayoutRect.At(new(0, 0.5f), new(size.Y / 2 + 10, 0), new(size.Y - 24)))
            .Add(new Image { Fit = ImageFit.Contain });
        // The label stretches with the row, so its size is what it gives up: in a 600 by 100 row
        // it starts at 120, past the picture, and is 450 wide, leaving 30 at the right.
        var name = row.AddLabel(
            "",
            50,
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Pivot = new(0, 0.5f),
                AnchoredPosition = new(size.Y + 20, 0),
                SizeDelta = new(-size.Y - 50, 0),
            }
        );
        name.Alignment = new(0, 0.5f);
        return row.Add(new AbilityUIElement { abilityIcon = icon, abilityName = name });
    }
}
