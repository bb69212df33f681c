namespace Kelvaroshin.Engine.Graphics;

/// <param name="Bones">Its stretch of <see cref="DrawList.Bones"/>; a rigid mesh has one.</param>
/// <param name="SortKey">Lower is drawn first; equal depths keep their order, so that they do not flicker.</param>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Range Bones,
    (bool SeeThrough, float Depth, int Order) SortKey
);
