using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// Soft shade on the floor along the foot of every wall and round each piece of cover: a few flat pictures, smooth
/// however coarsely the paving is cut, in place of darkening the slabs' corners.
/// </summary>
static class RoomShading
{
    const float Depth = 1.3f;

    public static SceneObject Build(RoomPlan plan, Place place)
    {
        var shade = PlaceLook.Of(place).Shade;
        var shading = new SceneObject("Shading");
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        Strip(shading, new(-w, 0, 0), Vector3.UnitX, 2 * d, shade);
        Strip(shading, new(w, 0, 0), -Vector3.UnitX, 2 * d, shade);
        Strip(shading, new(0, 0, -d), Vector3.UnitZ, 2 * w, shade);
        Strip(shading, new(0, 0, d), -Vector3.UnitZ, 2 * w, shade);
        foreach (var obstacle in plan.Cover)
        {
            var blob = shading.AddChild("Under cover");
            blob.Transform.LocalPosition = obstacle.Foot.AddToY(0.012f);
            blob.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
            blob.Add(
                new SpriteVisual(Assets.Sprite("Effects/Glow"))
                {
                    Size = obstacle.Size.xz() + new Vector2(1.6f),
                    Color = shade with { A = 0.75f },
                }
            );
        }
        return shading;
    }

    /// <summary>A band of shade that is darkest at a wall's foot and fades out across the floor.</summary>
    static void Strip(SceneObject parent, Vector3 foot, Vector3 normal, float length, Color shade)
    {
        var strip = parent.AddChild("Along a wall");
        strip.Transform.LocalPosition = foot + normal * Depth / 2 + Vector3.UnitY * 0.012f;
        strip.Transform.LocalRotation = Rotations.Facing(normal) * Rotations.Euler(90, 0, 0);
        strip.Add(new SpriteVisual(Assets.Sprite("Effects/Fade")) { Size = new(length, Depth), Color = shade });
    }
}
