namespace Kelvaroshin.Engine.Animation;

/// <summary>Poses and events at times, in seconds. Add the poses in order; the last one ends the clip.</summary>
public sealed class Clip(Pose first)
{
    readonly List<(float Time, Pose Pose, Ease Ease)> keys = [(0, first, Ease.Linear)];
    readonly List<(float Time, Action<SceneObject> Call)> events = [];

    public float Length => keys[^1].Time;
    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action<SceneObject> Call)> Events => events;

    /// <param name="ease">How the pose is reached from the one before.</param>
    public Clip To(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Ends on the first pose, and goes round for ever.</summary>
    public Clip LoopAt(float time, Ease ease = Ease.InOutSine)
    {
        Loops = true;
        return To(time, keys[0].Pose, ease);
    }

    /// <summary>Calls a component of the animator's object, if it has one, when the latest pose is reached.</summary>
    public Clip Call<T>(Action<T> receiver)
        where T : Component
    {
        events.Add((Length, Send));
        return this;

        void Send(SceneObject target)
        {
            if (target.Find<T>() is { } component)
                receiver(component);
        }
    }

    /// <summary>Every key's pose of every bone, for <see cref="Sample"/>.</summary>
    internal BonePose[][] Bind(Transform[] bones) =>
        [.. keys.Select(key => Array.ConvertAll(bones, bone => key.Pose[bone.Owner.Name]))];

    /// <summary>Adds the clip's pose at a time to a pose.</summary>
    internal void Sample(BonePose[][] bound, float time, Span<BonePose> pose)
    {
        var next = 0;
        while (next < keys.Count - 1 && keys[next].Time <= time)
            next++;
        var last = Math.Max(0, next - 1);
        var span = keys[next].Time - keys[last].Time;
        var t = span > 0 ? keys[next].Ease.At((time - keys[last].Time) / span) : 1;
        for (var i = 0; i < pose.Length; i++)
            pose[i] += BonePose.Lerp(bound[last][i], bound[next][i], t);
    }
}
