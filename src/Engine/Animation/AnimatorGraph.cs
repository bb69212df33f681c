namespace Kelvaroshin.Engine.Animation;

/// <summary>The states of an animator and the ways between them. One graph serves any number of animators.</summary>
public sealed class AnimatorGraph(AnimatorState entry)
{
    internal AnimatorState Entry => entry;

    /// <summary>The first that can be taken is.</summary>
    internal List<Transition> Transitions { get; } = [];

    internal (int Trigger, Clip Clip)? Overlay { get; private set; }

    public Transition Add(AnimatorState[] from, AnimatorState to)
    {
        Transitions.Add(new(from, to));
        return Transitions[^1];
    }

    /// <summary>Has a trigger play a clip on top of whichever state is playing, without disturbing it.</summary>
    public void SetOverlay(string trigger, Clip clip) => Overlay = (Animator.IdOf(trigger), clip);
}
