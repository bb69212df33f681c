/*
 * Finds a component of type T, and adds a new one only when Find returns null.
 */
namespace io.quelfin.core;

public static class SceneObjectExtensions
{
    public static T GetOrSetComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Find<T>() ?? sceneObject.Add<T>();
}
