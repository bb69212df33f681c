/*
 * Ties a scene's path, build index and type together, and loads or unloads it through Stage.
 */
namespace io.quelfin.core;

/// <summary>One entry of the scene table.</summary>
public sealed class SceneData
{
    public SceneReference m_Scene = new();
    public int buildIndex;
    public SceneType sceneType;

    public void LoadCurrentScene() => Stage.Load(buildIndex);

    public void UnLoadScene()
    {
        // Checked by path but unloaded by index, so both must mean the same scene.
        if (Stage.IsLoaded(m_Scene.scenePath))
            Stage.Unload(buildIndex);
    }
}
