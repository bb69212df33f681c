namespace Kelvaroshin.Engine.Graphics;

/// <param name="Rgba">The colour, as packed by <see cref="Color.ToRgba"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba);
