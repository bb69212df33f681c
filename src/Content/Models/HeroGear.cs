using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The worn pieces of each item family, put on the hero's model beside the pieces it is built with (the circlet, the
/// tunic, the leather bracers and boots), which stay as what shows while nothing of their kind is worn. Each piece is
/// marked with the ids of its family in every rarity, so that the model follows what the hero wears.
/// </summary>
static class HeroGear
{
    static readonly Color Steel = Color.Hex(0xB9C3D6);
    static readonly Color DarkSteel = Color.Hex(0x7D86A3);
    static readonly Color Gold = Color.Hex(0xF2B84B);
    static readonly Color Linen = Color.Hex(0xFFF4E0);
    static readonly Color Scale = Color.Hex(0x3FAE7A);
    static readonly Color Rose = Color.Hex(0xFF5C8A);
    static readonly Color Leather = Color.Hex(0xA5603A);
    static readonly Color Gem = Color.Hex(0x5FE8FF);

    static readonly Dictionary<string, Mesh> meshes = [];

    /// <summary>Marks the model's own pieces as the defaults and hangs every family's pieces on their bones.</summary>
    public static void Dress(HeroRig hero)
    {
        var rig = hero.Rig;
        foreach (var kind in (ItemType[])[ItemType.helmet, ItemType.bodyarmor, ItemType.boots, ItemType.arm])
        foreach (var piece in hero.PiecesOf(kind))
            piece.Add(new CharacterVisualEquipmentElement { isDefault = true, itemType = kind });

        Piece(rig["Head"], "armorhelmet.helm", Helm);
        Piece(rig["Head"], "armorhelmet.hood", Hood);
        Piece(rig["Torso"], "armorchest.linen", Tunic(Linen, Rose, Gold));
        Piece(rig["Torso"], "armorchest.scale", ScaleCoat);
        foreach (var (side, sign) in ((string, float)[])[("R", 1), ("L", -1)])
        {
            Piece(rig[$"Forearm{side}"], "armorarm.bracer", Sided(sign, Bracer), side);
            Piece(rig[$"Forearm{side}"], "armorarm.gauntlet", Sided(sign, Gauntlet), side);
            Piece(rig[$"Foot{side}"], "armorlegs.sandals", Sided(sign, Sandal), side);
            Piece(rig[$"Foot{side}"], "armorlegs.treads", Sided(sign, Tread), side);
        }
        hero.Model.Add<CharacterVisualEquipmentHandler>();
    }

    static void Piece(Transform bone, string family, Action<MeshBuilder> draw, string side = "")
    {
        var key = family + side;
        if (!meshes.TryGetValue(key, out var mesh))
        {
            var builder = new MeshBuilder();
            draw(builder);
            meshes[key] = mesh = builder.Build();
        }
        var piece = bone.Owner.AddChild(key);
        piece.Add(new MeshVisual(mesh));
        piece.Add(new CharacterVisualEquipmentElement { elementIDs = IdsOf(family) });
        piece.SetActive(false);
    }

    /// <summary>The family's ids in every rarity, as the catalog lists them.</summary>
    static List<string> IdsOf(string family) =>
        [
            .. CatalogData
                .Instance.catalogDatas.Select(entry => entry.catalogItem.ItemId)
                .Where(id => id.Contains($".{family}.", StringComparison.Ordinal)),
        ];

    static Action<MeshBuilder> Sided(float sign, Action<MeshBuilder> draw) =>
        sign > 0 ? draw : mesh => mesh.Reflected(draw);

    /// <summary>A steel band helm with cheek guards and a brass crest, over the cap's band.</summary>
    static void Helm(MeshBuilder mesh)
    {
        mesh.At(new(0, 0.38f, -0.01f), pitch: -16)
            .Lathe(10, DarkSteel, (0.4f, 0), (0.41f, 0.03f), (0.4f, 0.13f), (0.38f, 0.15f))
            .Lathe(10, Steel, (0.38f, 0.15f), (0.37f, 0.2f), (0.3f, 0.22f));
        mesh.At(new(0, 0.5f, 0.33f), pitch: -16)
            .Extrude([new(-0.05f, 0.08f), new(0.05f, 0.08f), new(0.03f, -0.16f), new(-0.03f, -0.16f)], 0.04f, Steel);
        mesh.Mirrored(guard =>
            guard
                .At(new(0.37f, 0.27f, 0.1f), yaw: 80)
                .Extrude([new(-0.1f, 0.12f), new(0.08f, 0.12f), new(0.05f, -0.1f), new(-0.06f, -0.06f)], 0.04f, Steel)
        );
        mesh.At(new(0, 0.6f, 0.05f), yaw: 90)
            .Extrude([new(-0.28f, 0), new(0.28f, 0), new(0.22f, 0.12f), new(-0.05f, 0.16f)], 0.05f, Gold);
    }

    /// <summary>A rose scarf wound round the cap's band, its end hanging at the back.</summary>
    static void Hood(MeshBuilder mesh)
    {
        mesh.At(new(0, 0.36f, -0.01f), pitch: -16)
            .Lathe(9, Rose, (0.4f, 0), (0.42f, 0.06f), (0.41f, 0.13f), (0.37f, 0.17f))
            .At(new(0, 0.47f, 0.39f), pitch: -16)
            .Oval(new(0.05f, 0.05f), 0.04f, 6, Gold);
        mesh.At(new(0.1f, 0.3f, -0.32f), pitch: 20, roll: 12)
            .Extrude(
                [new(-0.08f, 0.08f), new(0.08f, 0.08f), new(0.1f, -0.28f), new(0, -0.22f), new(-0.06f, -0.3f)],
                0.04f,
                Rose.Shaded(0.85f)
            );
    }

    /// <summary>A tunic over the shirt, in the colours given, with a sash and a hem.</summary>
    static Action<MeshBuilder> Tunic(Color cloth, Color sash, Color trim) =>
        mesh =>
            mesh.At(new(0, -0.19f, 0), scale: new(1, 1, 0.86f))
                .Lathe(8, trim, (0.28f, 0), (0.29f, 0.035f), (0.27f, 0.05f))
                .Lathe(
                    9,
                    cloth,
                    (0.27f, 0.05f),
                    (0.24f, 0.16f),
                    (0.237f, 0.32f),
                    (0.232f, 0.42f),
                    (0.185f, 0.5f),
                    (0.12f, 0.54f),
                    (0.1f, 0.54f)
                )
                .At(new(0, -0.06f, 0), scale: new(1, 1, 0.87f))
                .Lathe(8, sash, (0.25f, 0), (0.257f, 0.04f), (0.257f, 0.08f), (0.245f, 0.1f));

    /// <summary>A coat of green scales with brass rows and shoulder plates.</summary>
    static void ScaleCoat(MeshBuilder mesh)
    {
        Tunic(Scale, Gold, Gold)(mesh);
        for (var i = 0; i < 3; i++)
            mesh.At(new(0, 0.02f + i * 0.1f, 0), scale: new(1, 1, 0.87f))
                .Lathe(
                    9,
                    Scale.Shaded(0.8f),
                    (0.245f - i * 0.005f, 0),
                    (0.25f - i * 0.006f, 0.03f),
                    (0.24f - i * 0.006f, 0.035f)
                );
        mesh.Mirrored(plate => plate.At(new(0.22f, 0.3f, 0), roll: -30, scale: new(0.13f, 0.07f, 0.13f)).Ball(7, Gold));
    }

    static void Bracer(MeshBuilder mesh) =>
        mesh.At(new(0.006f, -0.13f, 0.012f))
            .Lathe(7, Gold, (0.078f, 0), (0.088f, 0.02f), (0.084f, 0.11f), (0.078f, 0.12f))
            .At(new(0.09f, -0.075f, 0.012f), yaw: 90)
            .Oval(new(0.025f, 0.025f), 0.02f, 6, Gem);

    static void Gauntlet(MeshBuilder mesh) =>
        mesh.At(new(0.006f, -0.14f, 0.012f))
            .Lathe(7, Steel, (0.085f, 0), (0.1f, 0.05f), (0.092f, 0.12f), (0.1f, 0.14f), (0.082f, 0.15f))
            .At(new(0.01f, -0.2f, 0.02f), scale: new(0.095f, 0.085f, 0.09f))
            .Ball(6, DarkSteel);

    static void Sandal(MeshBuilder mesh) =>
        mesh.At(new(0, -0.19f, 0.045f))
            .BevelledBox(new(0.16f, 0.035f, 0.25f), 0.015f, Leather)
            .At(new(0, -0.16f, 0.07f))
            .Lathe(6, Gold, (0.075f, 0), (0.078f, 0.025f), (0.07f, 0.03f))
            .At(new(0, -0.12f, 0))
            .Lathe(6, Gold, (0.078f, 0), (0.08f, 0.025f), (0.072f, 0.03f));

    static void Tread(MeshBuilder mesh) =>
        mesh.At(new(0, -0.185f, 0.05f))
            .BevelledBox(new(0.18f, 0.12f, 0.27f), 0.05f, DarkSteel)
            .At(new(0, -0.14f, 0))
            .Lathe(6, Steel, (0.095f, 0), (0.1f, 0.12f), (0.11f, 0.16f), (0.09f, 0.17f))
            .At(new(0, -0.13f, 0.16f))
            .BevelledBox(new(0.15f, 0.06f, 0.05f), 0.02f, Gold);
}
