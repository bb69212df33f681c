namespace Kelvaroshin.Engine.Animation;

/// <summary>The states of an animator and the ways between them. One graph serves any number of animators.</summary>
public sealed class AnimatorGraph(AnimatorState entry)
{
    internal AnimatorState Entry => entry;

    /// <summary>The first that can be taken is.</summary>
    internal List<Transition> Transitions { get; } = [];

    internal (int Trigger, Clip Clip)? Overlay { get; private set; }

    /// <summary>The state of that name that the graph enters or leaves, if there is one.</summary>
    internal AnimatorState? Find(string name) =>
        name == entry.Name
            ? entry
            : Transitions.SelectMany(way => way.From.Append(way.To)).FirstOrDefault(state => state.Name == name);

    public Transition Add(AnimatorState[] from, AnimatorState to)
    {
        Transitions.Add(new(from, to));
        return Transitions[^1];
    }

    /// <summary>Has a trigger play a clip on top of whichever state is playing, without disturbing it.</summary>
    public void SetOverlay(string trigger, Clip clip) => Overlay = (Animator.IdOf(trigger), clip);
}
