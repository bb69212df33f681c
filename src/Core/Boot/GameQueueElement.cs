/*
 * Supplies the finish signal for boot steps: subclasses begin work in Init, and QeueableExite
 * raises the event that advances the queue.
 */
namespace io.quelfin.core;

/// <summary>The base of the boot elements.</summary>
public abstract class GameQueueElement : Component, IGameinitQueue
{
    public event EventHandler? OnQeueElementFinish;

    public abstract void Init();

    public virtual void QeueableExite() => OnQeueElementFinish?.Invoke(this, EventArgs.Empty);
}
