namespace Kelvaroshin.Content.Models;

/// <summary>
/// The equipment pick-up: a small bow, tunic, helmet, pair of boots, gauntlet or ring, about three quarters of a unit high, standing
/// on the origin and facing -z. Its rarity shows in the beam over it, so the pieces keep the hero's own colours.
/// </summary>
static class LootModel
{
    /// <summary>How much bigger than drawn they are shown, to read at the run camera's distance.</summary>
    const float Size = 1.4f;

    static readonly Dictionary<ItemType, Mesh> meshes = [];

    public static SceneObject Build(ItemType kind)
    {
        var loot = new SceneObject($"Loot {kind}");
        if (!meshes.TryGetValue(kind, out var mesh))
            meshes[kind] = mesh = Draw(kind);
        loot.Add(new MeshVisual(mesh));
        return loot;
    }

    static Mesh Draw(ItemType kind)
    {
        var mesh = new MeshBuilder().Glowing(0.2f);
        mesh.Within(Vector3.Zero, drawn => Draw(drawn, kind), scale: new(Size));
        return mesh.ShadeCorners(0.1f, 0.3f).Build();
    }

    static void Draw(MeshBuilder mesh, ItemType kind)
    {
        switch (kind)
        {
            case ItemType.weapon:
                LootShapes.Bow(mesh);
                break;
            case ItemType.bodyarmor:
                LootShapes.Tunic(mesh);
                break;
            case ItemType.helmet:
                LootShapes.Helmet(mesh);
                break;
            case ItemType.boots:
                LootShapes.Boots(mesh);
                break;
            case ItemType.arm:
                LootShapes.Gauntlet(mesh);
                break;
            case ItemType.ring:
                LootShapes.Ring(mesh);
                break;
            default:
                LootShapes.Pouch(mesh);
                break;
        }
    }
}
