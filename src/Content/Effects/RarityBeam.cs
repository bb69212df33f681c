/*
 * Builds the beam that marks a pick-up's rarity. Build takes the colour from ColorOf, fetches or
 * makes that rarity's two meshes, and hangs them with a decal and looping sparks on a new root.
 * The meshes carry their colour and fade within them, so they are kept per rarity in a static
 * dictionary and shared by its beams; the objects and materials are new for each beam.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Effects;

/// <summary>
/// A shaft of light in a rarity's colour over a pick-up, standing on the origin: a tinted sheath that keeps its colour
/// on bright sand, a glowing core, a pool of light at its foot and sparks drifting up it.
/// </summary>
static class RarityBeam
{
    /// <summary>
    /// Both tubes end at this height, but the sparks do not read it. Their farthest climb is 2.2 *
    /// 1.4 = 3.08, just under the top, so retune Rise or Life along with it.
    /// </summary>
    public const float Height = 3.2f;

    static readonly Dictionary<ItemRarity, (Mesh Sheath, Mesh Core)> meshes = [];

    /// <summary>
    /// Any rarity not listed gets the grey of the last arm, so a new one shows no error until it is
    /// given a colour here.
    /// </summary>
    public static Color ColorOf(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.great => Color.Hex(0x4FD65A),
            ItemRarity.rare => Color.Hex(0x3F8CFF),
            ItemRarity.epic => Color.Hex(0xB05CFF),
            ItemRarity.perfectEpic => Color.Hex(0xFF3FA6),
            ItemRarity.legendary => Color.Hex(0xFFC22E),
            _ => Color.Hex(0xB4BAC6),
        };

    public static SceneObject Build(ItemRarity rarity)
    {
        var color = ColorOf(rarity);
        // The double assignment fills both the dictionary and the local, so mesh is set on either
        // path.
        if (!meshes.TryGetValue(rarity, out var mesh))
            meshes[rarity] = mesh = (Sheath(color), Core(color));
        var beam = new SceneObject($"Rarity beam {rarity}");
        beam.AddChild("Sheath")
            .Add(new MeshVisual(mesh.Sheath) { Material = new() { Blending = Blending.Translucent } });
        beam.AddChild("Core").Add(new MeshVisual(mesh.Core) { Material = new() { Blending = Blending.Glowing } });
        var pool = beam.AddDecal("Pool", "Effects/Glow", color.Faded(0.5f), 1.4f);
        pool.Transform.LocalPosition = new(0, 0.03f, 0);
        beam.AddParticles(
            "Sparks",
            new("Effects/Sparkle")
            {
                PlaysWhenEnabled = true,
                Loops = true,
                Duration = 1,
                Rate = 7,
                Life = (0.9f, 1.4f),
                Radius = 0.3f,
                Shape = new(1, 0, 1),
                Rise = (1.2f, 2.2f),
                Size = (0.12f, 0.22f),
                Growth = 0.4f,
                Spin = 120,
                Color = Color.Lerp(color, Color.White, 0.4f),
                Glows = true,
            }
        );
        return beam;
    }

    /// <summary>
    /// Opacity runs from 0.26 at the foot to nothing at the top, so the shaft has no hard upper
    /// edge.
    /// </summary>
    static Mesh Sheath(Color color) =>
        new MeshBuilder()
            .Glowing(1)
            .Tube(
                [Vector3.Zero, new(0, Height * 0.5f, 0), new(0, Height, 0)],
                10,
                (0.4f, 0.3f),
                color.Faded(0.26f),
                color.Faded(0)
            )
            .Build();

    static Mesh Core(Color color) =>
        new MeshBuilder()
            .Glowing(1)
            .Tube(
                [Vector3.Zero, new(0, Height, 0)],
                8,
                (0.07f, 0.05f),
                Color.Lerp(color, Color.White, 0.3f).Faded(0.7f),
                color.Faded(0)
            )
            .Build();
}
