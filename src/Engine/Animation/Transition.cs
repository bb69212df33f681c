namespace Kelvaroshin.Engine.Animation;

/// <summary>A way into a state, taken when all that it asks for holds.</summary>
public sealed class Transition(AnimatorState[] from, AnimatorState to)
{
    readonly List<(int Parameter, float Value)> conditions = [];
    int? trigger;
    bool waitsForEnd;

    internal AnimatorState[] From => from;
    internal AnimatorState To => to;
    internal float BlendSeconds { get; private set; } = 0.1f;

    /// <summary>Needs a trigger to be set, and uses it up.</summary>
    public Transition On(string triggerName)
    {
        trigger = Animator.IdOf(triggerName);
        return this;
    }

    /// <summary>Needs a parameter to have a value; a flag that is set has the value 1.</summary>
    public Transition If(string parameter, int value = 1)
    {
        conditions.Add((Animator.IdOf(parameter), value));
        return this;
    }

    public Transition Unless(string flag) => If(flag, 0);

    /// <summary>Needs the clip that is playing to have reached its end.</summary>
    public Transition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    public Transition Blending(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }

    internal bool TryTake(Animator animator)
    {
        if (Array.IndexOf(from, animator.State) < 0 || (waitsForEnd && animator.NormalisedTime < 1))
            return false;
        foreach (var (parameter, value) in conditions)
            if (animator.Get(parameter) != value)
                return false;
        return trigger is not { } id || animator.UseTrigger(id);
    }
}
