namespace Kelvaroshin.Engine.Graphics;

/// <param name="SortKey">Lower is drawn first; equal depths keep their order, so that they do not flicker.</param>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 ToWorld,
    (bool SeeThrough, float Depth, int Order) SortKey
);
