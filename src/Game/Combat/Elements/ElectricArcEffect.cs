namespace Kelvaroshin.Game.Combat;

/// <summary>
/// A jagged arc between two points, drawn by the line on its object and redrawn in a new random shape every
/// <see cref="Duration"/> seconds; it follows the objects at its ends and switches itself off when its time is up.
/// </summary>
public class ElectricArcEffect : Component
{
    const int MostGenerations = 8;

    public SceneObject? StartObject;

    /// <summary>The start point, or its offset from <see cref="StartObject"/>.</summary>
    public Vector3 StartPosition;
    public SceneObject? EndObject;

    /// <summary>The end point, or its offset from <see cref="EndObject"/>.</summary>
    public Vector3 EndPosition;

    /// <summary>Halvings of the arc, from 0 to 8: G of them make 2^G segments.</summary>
    public int Generations = 6;

    /// <summary>Seconds that one shape stays.</summary>
    public float Duration = 0.05f;
    public float timer;

    /// <summary>The first displacement, as a fraction of the arc's length.</summary>
    public float ChaosFactor = 0.15f;

    /// <summary>Draws a shape only on <see cref="Trigger"/>, and clears it when it expires.</summary>
    public bool ManualMode;
    public int Rows = 1;
    public int Columns = 1;
    public ArcAnimationMode AnimationMode = ArcAnimationMode.PingPong;
    public Rng RandomGenerator = null!;
    public Line? lineRenderer;
    public List<(Vector3 Start, Vector3 End)> segments = [];
    public int startIndex;
    public Vector2 size;
    public Vector2[] offsets = [];
    public int animationOffsetIndex;
    public int animationPingPongDirection = 1;
    public bool orthographic;

    /// <summary>Seconds left before the arc switches itself off.</summary>
    public float timerCounter = 1;

    List<Line> lines = [];

    /// <summary>Makes a new shape at once.</summary>
    public void Trigger()
    {
        timer = Duration + MathF.Min(timer, 0);
        var start = (StartObject?.Transform.Position ?? Vector3.Zero) + StartPosition;
        var end = (EndObject?.Transform.Position ?? Vector3.Zero) + EndPosition;
        startIndex = 0;
        if (Generations > MostGenerations)
        {
            lineRenderer?.Points.Clear();
            return;
        }
        Build(start, end, Generations);
        Fill();
    }

    protected override void OnCreated()
    {
        RandomGenerator = new((ulong)Rng.Cosmetic.Whole(0, int.MaxValue));
        lineRenderer = Owner.Find<Line>();
        lines = Owner.FindAllInTree<Line>(includeSwitchedOff: true);
        lineRenderer?.Points.Clear();
        orthographic = Camera.Main is { IsOrthographic: true };
        size = new(1f / Columns, 1f / Rows);
        offsets = new Vector2[Rows * Columns];
        for (var y = 0; y < Rows; y++)
        for (var x = 0; x < Columns; x++)
            offsets[x + y * Columns] = new((float)x / Columns, (float)y / Rows);
        ShowFrame(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        orthographic = Camera.Main is { IsOrthographic: true };
        if (timer <= 0)
        {
            if (ManualMode)
            {
                timer = Duration;
                lineRenderer?.Points.Clear();
            }
            else
                Trigger();
        }
        timer -= Time.Delta;
        if (timerCounter > 0)
            timerCounter -= Time.Delta;
        else
            Owner.SetActive(false);
    }

    void Build(Vector3 start, Vector3 end, int generations)
    {
        segments.Add((start, end));
        var displacement = Vector3.Distance(start, end) * ChaosFactor;
        for (var generation = 0; generation < generations; generation++)
        {
            var previous = startIndex;
            startIndex = segments.Count;
            for (var i = previous; i < startIndex; i++)
            {
                var (a, b) = segments[i];
                var middle = (a + b) / 2 + RandomOffset(a, b, displacement);
                segments.Add((a, middle));
                segments.Add((middle, b));
            }
            displacement /= 2;
        }
    }

    Vector3 RandomOffset(Vector3 start, Vector3 end, float displacement)
    {
        var direction = (end - start).Unit();
        if (orthographic)
            return new Vector3(-direction.Y, direction.X, direction.Z)
                * RandomGenerator.Between(-displacement, displacement);
        var turn = Quaternion.CreateFromAxisAngle(direction, float.DegreesToRadians(RandomGenerator.Between(0, 360)));
        return Vector3.Transform(Perpendicular(direction), turn) * (RandomGenerator.Fraction() + 0.1f) * displacement;
    }

    /// <summary>A unit vector at right angles to a direction: two of its parts are 1 and the third makes it so.</summary>
    static Vector3 Perpendicular(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return Vector3.UnitX;
        var (x, y, z) = (direction.X, direction.Y, direction.Z);
        var (ax, ay, az) = (MathF.Abs(x), MathF.Abs(y), MathF.Abs(z));
        var side =
            ax >= ay && ay >= az ? new Vector3(-(y + z) / x, 1, 1)
            : ay >= az ? new Vector3(1, -(x + z) / y, 1)
            : new Vector3(1, 1, -(x + y) / z);
        return Vector3.Normalize(side);
    }

    void Fill()
    {
        if (lineRenderer is { } line)
        {
            line.Points.Clear();
            line.Points.Add(segments[startIndex].Start);
            for (var i = startIndex; i < segments.Count; i++)
                line.Points.Add(segments[i].End);
        }
        segments.Clear();
        ShowFrame(NextFrame());
    }

    Vector2 NextFrame()
    {
        var count = offsets.Length;
        int index;
        switch (AnimationMode)
        {
            case ArcAnimationMode.Random:
                index = RandomGenerator.Whole(0, count);
                break;
            case ArcAnimationMode.Loop:
                index = animationOffsetIndex;
                animationOffsetIndex = count > 0 ? (animationOffsetIndex + 1) % count : 0;
                break;
            case ArcAnimationMode.PingPong:
                index = animationOffsetIndex;
                animationOffsetIndex += animationPingPongDirection;
                if (animationOffsetIndex >= count)
                    (animationOffsetIndex, animationPingPongDirection) = (count - 2, -1);
                else if (animationOffsetIndex < 0)
                    (animationOffsetIndex, animationPingPongDirection) = (1, 1);
                break;
            default:
                index = 0;
                break;
        }
        return index >= 0 && index < count ? offsets[index]
            : offsets.Length > 0 ? offsets[0]
            : Vector2.Zero;
    }

    void ShowFrame(Vector2 offset)
    {
        foreach (var line in lines)
            line.Piece = new(offset, offset + size);
    }
}
