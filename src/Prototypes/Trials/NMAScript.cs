namespace Kelvaroshin.Prototypes.Trials;

/// <summary>
/// A navigation test: it walks its agent to random points of the floor, marked by a pole, drawing the way it was given,
/// and picks another point whenever the way does not end where the pole stands.
/// </summary>
public class NMAScript : Component
{
    readonly List<Vector3> corners = [];

    public NavigationAgent? nma;
    public Bounds bndFloor;
    public Vector3 moveto;
    public SceneObject? pole;
    public Line? line;
    public Label? statusText;
    public bool flag;

    /// <summary>Marks a random point of the floor at the agent's height and sends the agent there.</summary>
    public void SetRandomDestination()
    {
        var (least, most) = (bndFloor.Center - bndFloor.HalfSize, bndFloor.Center + bndFloor.HalfSize);
        moveto = new(Rng.Rules.Between(least.X, most.X), Transform.Position.Y, Rng.Rules.Between(least.Z, most.Z));
        pole?.Transform.Position = new(moveto.X, pole.Transform.Position.Y, moveto.Z);

        // The first form of this test never set the destination, and so never had a way to look at.
        nma?.SetDestination(moveto);
        After(0.2f, CheckPointOnPath);
        flag = false;
    }

    /// <summary>Draws the way when it has a corner to turn; a way that ends short of the pole makes it try again.</summary>
    public void CheckPointOnPath()
    {
        if (nma is null || line is null)
            return;
        nma.GetPath(corners);
        if (corners.Count > 1)
        {
            line.Points.Clear();
            line.Points.AddRange(corners);
        }
        if (!EndsAtPole())
            SetRandomDestination();
    }

    protected override void OnFirstFrame()
    {
        nma = Owner.Find<NavigationAgent>();
        if (Stage.FindNamed("floor") is { } floor)
        {
            var local = CalculateBounds.Measure(floor);
            bndFloor = new(local.Center + floor.Transform.Position, local.HalfSize);
        }
        pole = Stage.FindNamed("pole");
        statusText = Stage.FindNamed("UIText")?.Find<Label>();
        line = Owner.Add(new Line { Width = 0.2f, IsInWorld = true });
        SetRandomDestination();
    }

    protected override void OnFrame()
    {
        if (nma is null)
            return;
        statusText?.Text = $"path={nma.HasPath}, point on navmesh={EndsAtPole()}";
        if (nma.HasPath || flag)
            return;
        flag = true;
        SetRandomDestination();
    }

    bool EndsAtPole() => nma?.PathEnd is { } end && Vector3.Distance(end, moveto) < 0.01f;
}
