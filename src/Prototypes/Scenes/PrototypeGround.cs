using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// What the prototypes that are seen in the world stand on: a sunlit sand floor, a camera that looks down on it at
/// 55 degrees, and the scene's name.
/// </summary>
static class PrototypeGround
{
    /// <param name="size">The floor's length along x and z; its top is at height 0.</param>
    /// <param name="distance">How far the camera is from the floor's middle.</param>
    /// <param name="floorTag">The tag of the floor, for what tells it apart from other things that it meets.</param>
    public static SceneObject Build(string name, Vector2 size, float distance, string floorTag = "")
    {
        var scene = new SceneObject(name);
        scene.Add(PlaceLook.Of(Place.Dune).Light());
        var camera = scene.AddChild("Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 40,
                SkyTop = Palette.Sand,
                SkyBottom = Palette.Cream,
            }
        );
        camera.Transform.Position = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(55, 0, 0)) * distance;
        camera.Transform.LookAt(Vector3.Zero);

        var floor = scene.AddChild(new SceneObject("floor") { Layer = Layers.Ground, Tag = floorTag });
        var mesh = new MeshBuilder().At(new(0, -0.25f, 0)).Block(new(size.X, 0.5f, size.Y), 0.1f, Palette.Sand);
        floor.Add(new MeshVisual(mesh.ShadeCorners(1.5f, 0.85f).Build()));
        floor.Add(Collider.Box(new(size.X, 0.5f, size.Y), new(0, -0.25f, 0)));

        var screen = scene.AddChild(Widgets.Screen("Caption", ScreenOrder.Hud));
        var caption = screen.AddLabel(
            $"Prototype: {name}",
            40,
            LayoutRect.At(LayoutRect.Top, new(0, -40), new(1000, 60))
        );
        caption.Color = Palette.Brass;
        return scene;
    }
}
