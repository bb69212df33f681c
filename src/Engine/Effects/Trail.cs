using System.Runtime.InteropServices;

namespace Kelvaroshin.Engine.Effects;

/// <summary>A ribbon through where its object has lately been, oldest first. Switching it off clears it.</summary>
public sealed class Trail(Sprite sprite) : Ribbon(sprite)
{
    readonly List<Vector3> points = [];
    readonly Queue<double> times = [];

    /// <summary>How long a point lasts, in seconds of game time.</summary>
    public float Seconds { get; init; } = 0.15f;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        for (; times.TryPeek(out var oldest) && oldest < Time.Now - Seconds; times.Dequeue())
            points.RemoveAt(0);
        if (points.Count > 0 && points[^1] == Transform.Position)
            return;
        points.Add(Transform.Position);
        times.Enqueue(Time.Now);
    }

    private protected override void Draw(DrawList frame, in Viewpoint view) =>
        Draw(frame, view, CollectionsMarshal.AsSpan(points));
}
