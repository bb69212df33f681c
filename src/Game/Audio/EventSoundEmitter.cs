namespace Kelvaroshin.Game.Audio;

/// <summary>
/// An emitter that names the game events it hears once, in <see cref="Hear"/>: this base adds their handlers when it
/// is enabled and removes the very same handlers when it is disabled.
/// </summary>
public abstract class EventSoundEmitter : SoundEmitter
{
    readonly List<(Action Add, Action Remove)> hearings = [];

    /// <summary>Names each event heard and what it does, by <see cref="On"/>, usually <see cref="SoundEmitter.PlayEmitter"/>.</summary>
    protected abstract void Hear();

    protected void On(Action<Action> add, Action<Action> remove, Action handler) =>
        hearings.Add((() => add(handler), () => remove(handler)));

    protected void On<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        hearings.Add((() => add(handler), () => remove(handler)));

    protected override void OnCreated()
    {
        base.OnCreated();
        Hear();
    }

    protected override void OnEnabled()
    {
        foreach (var (add, _) in hearings)
            add();
    }

    protected override void OnDisabled()
    {
        foreach (var (_, remove) in hearings)
            remove();
    }
}
