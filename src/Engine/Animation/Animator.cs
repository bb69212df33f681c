namespace Kelvaroshin.Engine.Animation;

/// <summary>
/// Poses bones on game time from the states of a graph, steered by parameters. Whenever it is enabled it starts
/// afresh: in the entry state, with every parameter 0.
/// </summary>
public sealed class Animator(AnimatorGraph graph, Transform[] bones) : Component
{
    static readonly Dictionary<string, int> ids = [];
    static readonly List<Animator> running = [];
    static readonly List<Animator> due = [];

    readonly Dictionary<int, float> parameters = [];
    readonly Dictionary<Clip, BonePose[][]> bound = [];
    readonly Vector3[] restPositions = Array.ConvertAll(bones, bone => bone.LocalPosition);
    readonly BonePose[] pose = new BonePose[bones.Length];
    readonly BonePose[] blendedFrom = new BonePose[bones.Length];
    float time;
    float overlayTime;
    float blendSeconds;
    float blendLeft;
    int eventsCalled;

    public AnimatorState State { get; private set; } = graph.Entry;

    /// <summary>How many times the state's clip has played, with fractions.</summary>
    public float NormalisedTime => State.Clip.Length > 0 ? time / State.Clip.Length : 1;

    /// <summary>
    /// The number that stands for a parameter's name. A name keeps its number for the life of the process, so that
    /// graphs and numbers kept in static fields serve every game; the table only grows by the names in the code.
    /// </summary>
    public static int IdOf(string parameter) =>
        ids.TryGetValue(parameter, out var id) ? id : ids[parameter] = ids.Count;

    public float Get(int parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(int parameter, float value) => parameters[parameter] = value;

    public void Set(int flag, bool value) => Set(flag, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it up.</summary>
    public void Trigger(int trigger) => Set(trigger, true);

    /// <summary>Plays a state of the graph from its start, at once and without blending, whatever was playing.</summary>
    public void Play(string state)
    {
        Enter(
            graph.Find(state) ?? throw new ArgumentException($"The graph has no state \"{state}\".", nameof(state)),
            0
        );
        Show();
    }

    internal static void AdvanceAll()
    {
        // An event may switch any animator on or off.
        due.AddRange(running);
        foreach (var animator in due)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Failure($"An event of {animator}", exception);
            }
        }
        due.Clear();
    }

    internal bool UseTrigger(int trigger) => parameters.Remove(trigger, out var value) && value != 0;

    protected override void OnEnabled()
    {
        running.Add(this);
        parameters.Clear();
        overlayTime = float.PositiveInfinity;
        Enter(graph.Entry, 0);
        Show();
    }

    protected override void OnDisabled() => running.Remove(this);

    void Enter(AnimatorState state, float blend)
    {
        pose.CopyTo(blendedFrom, 0);
        (State, time, eventsCalled, blendSeconds, blendLeft) = (state, 0, 0, blend, blend);
    }

    void Advance(float seconds)
    {
        if (seconds > 0)
            TakeTransition();
        if (graph.Overlay is { } overlay && UseTrigger(overlay.Trigger))
            overlayTime = 0;
        time += seconds * (State.SpeedId is { } speed ? Get(speed) : 1);
        overlayTime += seconds;
        blendLeft -= seconds;
        Show();
        CallEvents();
    }

    void TakeTransition()
    {
        foreach (var transition in graph.Transitions)
        {
            if (!transition.TryTake(this))
                continue;
            Enter(transition.To, transition.BlendSeconds);
            return;
        }
    }

    void CallEvents()
    {
        var clip = State.Clip;
        while (clip.Events.Count > 0 && IsRunning && State.Clip == clip)
        {
            var (pass, index) = Math.DivRem(eventsCalled, clip.Events.Count);
            if ((pass > 0 && !clip.Loops) || pass * clip.Length + clip.Events[index].Time > time)
                return;
            eventsCalled++;
            clip.Events[index].Call(Owner);
        }
    }

    void Show()
    {
        Array.Clear(pose);
        Sample(State.Clip, State.Clip.Loops ? time % State.Clip.Length : time, pose);
        if (blendLeft > 0)
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(pose[i], blendedFrom[i], blendLeft / blendSeconds);

        Span<BonePose> shown = stackalloc BonePose[pose.Length];
        pose.CopyTo(shown);
        if (graph.Overlay is { Clip: var overlay } && overlayTime < overlay.Length)
            Sample(overlay, overlayTime, shown);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = restPositions[i] + shown[i].Move;
            bones[i].LocalRotation =
                shown[i].Turn == Vector3.Zero ? Quaternion.Identity : Rotations.Euler(shown[i].Turn);
            bones[i].LocalScale = Vector3.One + shown[i].Growth;
        }
    }

    void Sample(Clip clip, float at, Span<BonePose> into)
    {
        if (!bound.TryGetValue(clip, out var keys))
            bound[clip] = keys = clip.Bind(bones);
        clip.Sample(keys, at, into);
    }
}
