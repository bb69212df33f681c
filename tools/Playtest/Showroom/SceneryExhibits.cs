/*
 * Offers a column and a palm tree as exhibits, each drawn by a callback into a mesh that Shown
 * wraps in a scene object.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Playtest.Showroom;

sealed class SceneryExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new(
                "scenery-column",
                () => Shown(mesh => mesh.Column(Vector3.Zero, 3, Palette.Cream, Palette.Terracotta)),
                Distance: 8,
                Height: 1.5f
            ),
            new("scenery-palm", () => Shown(mesh => mesh.PalmTree(Vector3.Zero, 4, 20)), Distance: 10, Height: 2.5f),
        ];

    static SceneObject Shown(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        // The callback has to draw before Build is called, or the mesh would lack its shapes.
        draw(mesh);
        var shown = new SceneObject("Exhibit");
        shown.Add(new MeshVisual(mesh.Build()));
        return shown;
    }
}
