namespace Kelvaroshin.Content.Models;

/// <summary>
/// The picture of the next room's kind that floats in a gate's portal: a gold medallion about a unit across, facing
/// -z about its middle at the origin, with the kind's emblem in relief. It has two children: "Whole", the icon in one
/// mesh, and "Shards", the same icon in pieces, one child each, placed at its middle so that pushing a piece outward
/// from the origin breaks the icon apart.
/// </summary>
static class ChoiceIconModel
{
    public const string WholeName = "Whole";
    public const string ShardsName = "Shards";

    public const float Radius = 0.55f;

    static readonly Dictionary<RoomChoicesType, (Mesh Whole, Mesh[] Shards)> meshes = [];

    public static SceneObject Build(RoomChoicesType kind)
    {
        if (!meshes.TryGetValue(kind, out var made))
            meshes[kind] = made = Draw(ChoiceIconParts.Of(kind));
        var icon = new SceneObject($"Icon {kind}");
        icon.AddChild(WholeName).Add(new MeshVisual(made.Whole));
        var shards = icon.AddChild(ShardsName);
        var parts = ChoiceIconParts.Of(kind);
        foreach (var (i, part) in parts.Index())
        {
            var shard = shards.AddChild($"Shard {i}");
            shard.Transform.LocalPosition = part.Middle;
            shard.Add(new MeshVisual(made.Shards[i]));
        }
        return icon;
    }

    static (Mesh, Mesh[]) Draw(IReadOnlyList<IconPart> parts)
    {
        var whole = new MeshBuilder().Glowing(0.25f);
        foreach (var part in parts)
            whole.Within(part.Middle, part.Draw);
        var shards = parts.Select(part => Shaded(new MeshBuilder().Glowing(0.25f).Within(Vector3.Zero, part.Draw)));
        return (Shaded(whole), [.. shards]);
    }

    static Mesh Shaded(MeshBuilder mesh) => mesh.ShadeCorners(0.08f, 0.25f).Build();
}
