namespace Kelvaroshin.Content.Models;

/// <summary>
/// Builds a character of rigid pieces: a tree of bones, each a scene object at its rest position, and one mesh in which
/// every vertex rides on one bone, so that the whole character is a single draw. Shapes are drawn on a bone in that
/// bone's own space. Names that end in "R" and "L" are a pair; the right side is +x, since a character faces +z.
/// </summary>
/// <example>
/// <code>
/// var rig = new Rig("Puppet");
/// rig.Bone("Body", null, new(0, 0.5f, 0)).Pair("Arm", "Body", new(0.3f, 0.4f, 0));
/// rig.On("Body").Ball(8, Palette.Sand);
/// rig.OnBoth("Arm", arm => arm.Tube([Vector3.Zero, new(0.2f, -0.4f, 0)], 6, (0.08f, 0.06f), Palette.Cream));
/// var model = rig.Build();
/// model.Add(new Animator(graph, rig.Bones));
/// </code>
/// </example>
sealed class Rig(string name)
{
    readonly List<SceneObject> bones = [];
    readonly Dictionary<string, int> indices = [];
    readonly MeshBuilder mesh = new(keepsDistant: true);

    /// <summary>The model: its object carries the mesh, and it is not itself a bone, so it can be moved freely.</summary>
    public SceneObject Root { get; } = new(name);

    /// <summary>Every bone, in the order they were added, which is the order the mesh and an animator use.</summary>
    public Transform[] Bones => [.. bones.Select(bone => bone.Transform)];

    public Transform this[string bone] =>
        indices.TryGetValue(bone, out var index)
            ? bones[index].Transform
            : throw new ArgumentException($"The rig {Root.Name} has no bone \"{bone}\".", nameof(bone));

    /// <summary>Adds a bone resting at a position in its parent's space.</summary>
    /// <param name="parent">Another bone, or null for the model itself.</param>
    public Rig Bone(string bone, string? parent, Vector3 rest)
    {
        if (indices.ContainsKey(bone))
            throw new ArgumentException($"The rig {Root.Name} has two bones \"{bone}\".", nameof(bone));
        if (bones.Count == MeshVisual.MostBones)
            throw new InvalidOperationException($"The rig {Root.Name} has more than {MeshVisual.MostBones} bones.");
        var made = (parent is null ? Root : this[parent].Owner).AddChild(bone);
        made.Transform.LocalPosition = rest;
        indices[bone] = bones.Count;
        bones.Add(made);
        return this;
    }

    /// <summary>Adds the right bone of a pair at a position and the left at its mirror image.</summary>
    /// <param name="parent">A bone, or a pair whose bone on the same side is then the parent.</param>
    public Rig Pair(string pair, string? parent, Vector3 rest) =>
        Bone(pair + 'R', Side(parent, 'R'), rest).Bone(pair + 'L', Side(parent, 'L'), rest.MultX(-1));

    /// <summary>A point that rides on a bone without being one: a mount, a muzzle, a marker.</summary>
    public SceneObject Point(string point, string bone, Vector3 position, Quaternion? rotation = null)
    {
        var made = this[bone].Owner.AddChild(point);
        made.Transform.LocalPosition = position;
        made.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return made;
    }

    /// <summary>
    /// Draws the following shapes on a bone, placed in its own space. The builder is shared: it draws on this bone
    /// until the next call of <see cref="On"/>, so keep no builder from an earlier call.
    /// </summary>
    public MeshBuilder On(string bone)
    {
        _ = this[bone];
        return mesh.OnBone(indices[bone]);
    }

    /// <summary>Draws shapes on the right bone of a pair, and their mirror image on the left.</summary>
    public Rig OnBoth(string pair, Action<MeshBuilder> draw)
    {
        draw(On(pair + 'R'));
        On(pair + 'L').Reflected(draw);
        return this;
    }

    /// <summary>
    /// Finishes the mesh, darker at the foot and in the corners, and puts it on the model with its distant copy.
    /// </summary>
    /// <param name="reuse">The meshes that an earlier build of the same rig made, to save drawing them again.</param>
    /// <param name="footShade">How dark the very bottom is, from 1 (not at all) down.</param>
    public SceneObject Build(
        RigMeshes? reuse = null,
        float footShade = 0.7f,
        float cornerShade = 0.35f,
        float footHeight = 0.4f
    )
    {
        var (near, distant) = reuse ?? BuildMeshes(footShade, cornerShade, footHeight);
        Root.Add(new MeshVisual(near) { Bones = Bones, Distant = distant });
        return Root;
    }

    /// <summary>Finishes the mesh as <see cref="Build"/> does, without putting it anywhere: one of several looks.</summary>
    public Mesh BuildMesh(float footShade = 0.7f, float cornerShade = 0.35f, float footHeight = 0.4f) =>
        BuildMeshes(footShade, cornerShade, footHeight).Near;

    RigMeshes BuildMeshes(float footShade, float cornerShade, float footHeight)
    {
        mesh.BoneOrigins = [.. bones.Select(bone => bone.Transform.ToWorld.Translation - Root.Transform.Position)];
        mesh.ShadeCorners(0.25f, cornerShade).ShadeFoot(footHeight, footShade);
        return new(mesh.Build(), mesh.BuildDistant()!);
    }

    /// <summary>Moves the bones by clips. The animator sits on the model, where its clips' events find receivers.</summary>
    public Animator Animate(AnimatorGraph graph) => Root.Add(new Animator(graph, Bones));

    /// <summary>Lets a chain of bones, each the parent of the next, swing after what carries it.</summary>
    public FollowThrough Swing(params ReadOnlySpan<string> chain)
    {
        var links = new Transform[chain.Length];
        for (var i = 0; i < chain.Length; i++)
            links[i] = this[chain[i]];
        return Root.Add(new FollowThrough(links));
    }

    string? Side(string? parent, char side) =>
        parent is not null && !indices.ContainsKey(parent) ? parent + side : parent;
}

/// <summary>A rig's mesh, and the copy with fewer facets that is shown while the model is seen small.</summary>
readonly record struct RigMeshes(Mesh Near, Mesh Distant);
