namespace Kelvaroshin.Content.Models;

/// <summary>What the robed skeletons share: sleeves on their upper arms, and a staff that keeps its orb as it falls.</summary>
static class MageDress
{
    /// <summary>A sleeve on an upper arm, as wide as <paramref name="width"/> at the elbow and closed at the shoulder.</summary>
    public static void Sleeve(
        MeshBuilder arm,
        string bone,
        Color cloth,
        float width,
        (float Radius, float Height) shoulder,
        float top = 0.08f
    ) =>
        arm.At(new(bone.EndsWith('R') ? 0.015f : -0.015f, -0.06f, 0))
            .Lathe(8, cloth, (width, -0.12f), (width, 0), shoulder, (0, top));

    /// <summary>
    /// The dressing of the bones that fall apart at the death: the body's, and the orb stays in the staff's crescent,
    /// where on the living mage it is a bone of its own.
    /// </summary>
    public static Action<string, MeshBuilder> Loose(Action<string, MeshBuilder> dress, Action<MeshBuilder> orb) =>
        (bone, mesh) =>
        {
            dress(bone, mesh);
            if (bone == "HandR")
                orb(mesh);
        };
}
