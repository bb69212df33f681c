namespace Kelvaroshin.Content.Models;

/// <summary>A gold coin standing on its edge, its face toward -z, about half a unit across, that turns about y.</summary>
static class CoinModel
{
    public const float Radius = 0.24f;

    static readonly Color Gold = Color.Hex(0xFFC93C);
    static readonly Color Face = Color.Hex(0xF2A52B);

    static Mesh? mesh;

    public static SceneObject Build()
    {
        var coin = new SceneObject("Coin");
        coin.Add(new MeshVisual(mesh ??= Draw()));
        return coin;
    }

    static Mesh Draw()
    {
        const float half = 0.045f;
        var inner = Radius * 0.72f;
        var mesh = new MeshBuilder().Glowing(0.3f);
        mesh.At(new(0, Radius, 0), pitch: 90).Lathe(8, Gold, (inner, -half), (Radius, 0), (inner, half));
        // The faces sit a little lower than the rim, which catches the light round them.
        foreach (var side in (float[])[-1, 1])
            mesh.At(new(0, Radius, side * half * 0.6f), pitch: 90 * side).Lathe(8, Face, (inner, 0), (0, 0));
        return mesh.Build();
    }
}
