/*
 * Builds the portal and the room-choice icons and inspects their object trees without drawing
 * them. The portal must have exactly its line part and then its full part, each with a particle
 * effect. An icon's whole mesh is compared with its shards, which together must have as many
 * vertices and fill the same bounds once each shard's offset is added back.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Tests.Content;

/// <summary>The portal's two parts, and each room-choice icon whole and in shards.</summary>
public sealed class PortalAndIconTests
{
    [Fact]
    public void ThePortalHasASeamAndAFullSwirlEachPlayedByItsOwnEffect()
    {
        using var game = Games.Empty();
        var portal = PortalModel.Build();

        Assert.Equal([PortalModel.LineName, PortalModel.FullName], portal.Children.Select(child => child.Name));
        Assert.All(portal.Children, part => Assert.NotNull(part.Find<ParticleEffect>()));
    }

    /// <summary>
    /// Taken from the enum, so a new room choice is tested as soon as it is declared.
    /// </summary>
    public static TheoryData<RoomChoicesType> Kinds => [.. Enum.GetValues<RoomChoicesType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachIconBreaksIntoShardsThatLieWhereTheyStoodInTheWholeIcon(RoomChoicesType kind)
    {
        using var game = Games.Empty();
        var icon = ChoiceIconModel.Build(kind);
        var whole = icon.Children.Single(child => child.Name == ChoiceIconModel.WholeName).Get<MeshVisual>().Mesh;
        var shards = icon.Children.Single(child => child.Name == ChoiceIconModel.ShardsName).Children;

        Assert.InRange(shards.Count, 8, 24);
        Assert.InRange(whole.Vertices.Length, 300, 2500);
        Assert.Equal(whole.Vertices.Length, shards.Sum(shard => shard.Get<MeshVisual>().Mesh.Vertices.Length));
        // Each shard flies outward from the icon's middle, so none may sit on it.
        Assert.All(shards, shard => Assert.True(shard.Transform.LocalPosition.xy().Length() > 0.01f, shard.Name));
        // Shard vertices are relative to the shard's own position: one at x 0.1 in a shard at x
        // 0.3 belongs at 0.4. Only the position is added, so a shard built with a rotation or
        // scale would not line up.
        var inPlace = shards.SelectMany(shard =>
            shard
                .Get<MeshVisual>()
                .Mesh.Vertices.ToArray()
                .Select(vertex => vertex.Position + shard.Transform.LocalPosition)
        );
        var drawn = whole.Vertices.ToArray().Select(vertex => vertex.Position);
        Assert.Equal(Bounds(drawn), Bounds(inPlace));
    }

    /// <summary>
    /// Rounds to thousandths of a unit so that tiny float differences between the two sums are
    /// ignored: 0.12341 and 0.12339 both become 123. An empty sequence throws, because Aggregate
    /// has no seed here.
    /// </summary>
    static (Vector3, Vector3) Bounds(IEnumerable<Vector3> points)
    {
        var all = points.ToArray();
        var low = all.Aggregate(Vector3.Min);
        var high = all.Aggregate(Vector3.Max);
        return (Vector3.Round(low * 1000), Vector3.Round(high * 1000));
    }
}
