namespace Kelvaroshin.Content.Models;

/// <summary>
/// The loose bones that a skeleton falls apart into: one piece for each bone of its frame, resting where that bone
/// rests, each with a solid collider and a body that bursts outward when it comes loose. All the pieces are drawn
/// as one mesh. The whole starts switched off, as a skeleton's bones stay hidden until it dies.
/// </summary>
static class SkeletonBones
{
    /// <summary>How each frame bone's piece collides, at size 1: a box, or a ball when the size's y is 0.</summary>
    static readonly Dictionary<string, (Vector3 Size, Vector3 Centre)> Shapes = new()
    {
        ["Hips"] = (new(0.26f, 0.14f, 0.2f), new(0, -0.01f, 0)),
        ["Spine"] = (new(0.32f, 0.3f, 0.24f), new(0, 0.17f, 0.02f)),
        ["Head"] = (new(0.27f, 0, 0), new(0, 0.25f, 0)),
        ["Jaw"] = (new(0.24f, 0.08f, 0.18f), new(0, -0.07f, 0.03f)),
        ["Arm"] = (new(0.08f, 0.18f, 0.08f), new(0, -0.09f, 0)),
        ["Forearm"] = (new(0.07f, 0.16f, 0.07f), new(0, -0.08f, 0)),
        ["Hand"] = (new(0.08f, 0, 0), new(0, -0.08f, 0.01f)),
        ["Leg"] = (new(0.08f, 0.2f, 0.08f), new(0, -0.1f, 0)),
        ["Shin"] = (new(0.07f, 0.19f, 0.07f), new(0, -0.095f, 0)),
        ["Foot"] = (new(0.1f, 0.08f, 0.2f), new(0, -0.04f, 0.05f)),
    };

    /// <summary>
    /// Builds the bones of a skeleton of a size. <paramref name="dress"/> draws whatever else a piece carries, such
    /// as a helmet on the skull or a blade in a hand, in that bone's space at size 1.
    /// </summary>
    public static SceneObject Build(
        string name,
        Color eyes,
        float size,
        Action<string, MeshBuilder>? dress = null,
        Color? colour = null
    )
    {
        var root = new SceneObject($"{name} bones");
        var mesh = new MeshBuilder();
        var look = new SkeletonFrame.Look(colour ?? SkeletonFrame.Bone, eyes);
        var pieces = new List<Transform>();
        var middle = SkeletonFrame.RestInModel("Spine") * size;
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
        {
            var piece = root.AddChild(new SceneObject(bone) { Layer = Layers.Bones });
            var rest = SkeletonFrame.RestInModel(bone) * size;
            piece.Transform.LocalPosition = rest;
            SkeletonFrame.Draw(bone, mesh.OnBone(pieces.Count), look);
            dress?.Invoke(bone, mesh.OnBone(pieces.Count));
            pieces.Add(piece.Transform);

            var (shape, centre) = Shapes[bone.TrimEnd('R', 'L')];
            piece.Add(
                shape.Y == 0
                    ? Collider.Sphere(shape.X * size, centre * size)
                    : Collider.Box(shape * size, centre * size)
            );
            // Pieces fly out from the chest, the higher the faster, each with a spin of its own.
            var outward = (rest - middle) with
            {
                Y = 0,
            };
            piece.Add(
                new RigidBody
                {
                    LaunchVelocity = outward * 7 + Vector3.UnitY * (2 + 2.5f * rest.Y / size),
                    LaunchSpin = new(4 + pieces.Count % 3 * 3, (pieces.Count % 5 - 2) * 3, 6 - pieces.Count % 4 * 3),
                }
            );
            piece.Add<DropBones>();
        }
        root.Add(
            new MeshVisual(RigSizes.Kept(root.Name, () => RigSizes.Scaled(mesh.Build(), size))) { Bones = [.. pieces] }
        );
        root.Add<SkeletonDropBones>();
        root.SetActive(false);
        return root;
    }
}
