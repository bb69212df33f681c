namespace Kelvaroshin.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween up in full before adding it.</summary>
public sealed class Sequence(IMortal target) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastAppended;
    float timeShown;

    /// <summary>Adds a tween that starts when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Adds a tween that starts together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence AppendPause(float seconds)
    {
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action call) => Append(Timer(Target, 0).Then(call));

    /// <summary>Adds a tween that starts at a given time.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (tween.Passes == Forever)
            throw new ArgumentException("A sequence cannot hold an endless loop.", nameof(tween));
        tween.IsInSequence = true;

        // Kept in order of start, so that one long frame plays the steps as many short ones would.
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.Length);
        return this;
    }

    private protected override void ShowStart()
    {
        timeShown = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Seek(-1);
    }

    private protected override void Show(float time)
    {
        var backward = time < timeShown;
        timeShown = time;

        // A step's call may kill or restart this sequence.
        for (var i = 0; i < steps.Count && !IsKilled && timeShown == time; i++)
        {
            var (start, tween) = steps[backward ? steps.Count - 1 - i : i];
            tween.Seek(time >= start + (float)tween.Length ? tween.Length : time - start);
        }
    }
}
