namespace Kelvaroshin.Content.Models;

/// <summary>
/// The reward chest: a box on the bone "Body", whose lid hangs on the bone "Lid" from its back top edge and opens by a
/// positive pitch. Its front, with the lock, faces -z, toward the room's entrance. Every kind shares these bones, so
/// that one animator moves whichever look is shown.
/// </summary>
static class ChestModel
{
    public const float Width = 1.2f;
    public const float Depth = 0.8f;

    /// <summary>Where the body ends and the lid begins.</summary>
    public const float BodyHeight = 0.58f;

    public const float LidRise = 0.4f;

    /// <summary>How much bigger the whole chest is shown than it is drawn, so that it reads among the ruins.</summary>
    public const float Scale = 1.25f;

    static readonly Dictionary<ChestType, Mesh> meshes = [];

    /// <summary>A chest of one kind; <see cref="AddLook"/> gives it the others to switch between.</summary>
    public static SceneObject Build(ChestType kind)
    {
        var model = Bones(new Rig("Chest")).Root;
        model.Transform.LocalScale = new(Scale);
        AddLook(model, kind);
        return model;
    }

    /// <summary>
    /// Adds a child named after the kind that shows that kind of chest on the model's bones, and returns it: hidden,
    /// it hides that look.
    /// </summary>
    public static SceneObject AddLook(SceneObject model, ChestType kind)
    {
        var look = model.AddChild($"Look {kind}");
        look.Add(new MeshVisual(MeshOf(kind)) { Bones = BonesOf(model) });
        return look;
    }

    /// <summary>The body and the lid, in the order that the mesh and an animator use.</summary>
    public static Transform[] BonesOf(SceneObject model)
    {
        var body = model.Children.First(child => child.Name == "Body");
        return [body.Transform, body.Children.First(child => child.Name == "Lid").Transform];
    }

    static Rig Bones(Rig rig) =>
        rig.Bone("Body", null, Vector3.Zero).Bone("Lid", "Body", new(0, BodyHeight, Depth / 2));

    static Mesh MeshOf(ChestType kind)
    {
        if (meshes.TryGetValue(kind, out var mesh))
            return mesh;
        var rig = Bones(new Rig("Chest"));
        var look = ChestLook.Of(kind);
        ChestShapes.Body(rig.On("Body").Glowing(look.Glow), look);
        ChestShapes.Lid(rig.On("Lid").Glowing(look.Glow), look);
        return meshes[kind] = rig.BuildMesh(footShade: 0.75f, cornerShade: 0.3f, footHeight: 0.25f);
    }
}
