namespace io.quelfin.core;

/// <summary>One step of the start-up. The next step waits until this one reports its end.</summary>
public interface IGameinitQueue
{
    event EventHandler? OnQeueElementFinish;

    void Init();

    /// <summary>Reports the end.</summary>
    void QeueableExite();
}
