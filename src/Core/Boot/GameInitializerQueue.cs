/*
 * Runs the boot chain: each element's finish event starts the next, and an empty queue raises
 * OnAllSDksInitiFinished. An element that never finishes stops the chain there.
 */
namespace io.quelfin.core;

/// <summary>Starts the boot elements on its object one at a time, in the order in which they were added.</summary>
public sealed class GameInitializerQueue : SceneSingleton<GameInitializerQueue>
{
    Queue<IGameinitQueue> GameElemetnQueue = [];
    IGameinitQueue? curruntQeueable;

    public static event Action? OnAllSDksInitiFinished;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameElemetnQueue = new(Owner.Components.OfType<IGameinitQueue>());
    }

    protected override void OnFirstFrame() => StartNext();

    void StartNext()
    {
        if (GameElemetnQueue.Count == 0)
        {
            OnAllSDksInitiFinished?.Invoke();
            return;
        }
        curruntQeueable = GameElemetnQueue.Dequeue();
        // Subscribed before Init, because an element may finish inside it.
        curruntQeueable.OnQeueElementFinish += OnElementFinished;
        curruntQeueable.Init();
    }

    void OnElementFinished(object? sender, EventArgs args)
    {
        // Must come before StartNext, which puts the next element in this field.
        curruntQeueable!.OnQeueElementFinish -= OnElementFinished;
        StartNext();
    }
}
