/*
 * Holds the scene path that SceneData checks before unloading.
 */
namespace io.quelfin.core;

public sealed class SceneReference
{
    public string scenePath = "";
}
