/*
 * Passes a fixed word to the handler in Heard from each lifecycle hook, so a test can check which
 * hooks ran and in what order. Hooks that run while no handler is set go unrecorded.
 */
namespace Kelvaroshin.Tests.Support;

/// <summary>Reports each of its hooks by name.</summary>
sealed class Probe : Component
{
    public Action<string>? Heard { get; set; }

    protected override void OnCreated() => Heard?.Invoke("created");

    protected override void OnEnabled() => Heard?.Invoke("enabled");

    protected override void OnFirstFrame() => Heard?.Invoke("first");

    protected override void OnFrame() => Heard?.Invoke("frame");

    protected override void OnPhysicsStep() => Heard?.Invoke("physics");

    protected override void OnDisabled() => Heard?.Invoke("disabled");

    protected override void OnDestroyed() => Heard?.Invoke("destroyed");
}
