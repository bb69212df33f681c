namespace Kelvaroshin.Engine.Graphics;

/// <param name="Rgba">The colour, as packed by <see cref="Color.ToRgba"/>.</param>
/// <param name="Bone">Which of <see cref="MeshVisual.Bones"/> carries it.</param>
/// <param name="Glow">From 0, shaded by the scene's light, to 1, shown as it is.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, float Bone = 0, float Glow = 0);
