/*
 * Lets other code release unused assets through a component.
 */
namespace Kelvaroshin.Game.Boot;

public sealed class ResourcesHandler : Component
{
    public void UnloadResources() => Assets.ReleaseUnused();
}
