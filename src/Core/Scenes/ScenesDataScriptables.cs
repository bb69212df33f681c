/*
 * Loads the scene table on first use and splits its entries by type into lists, from which
 * ScenesLoaderManager picks what to load and SaveDataManager tells gameplay scenes.
 */
namespace io.quelfin.core;

/// <summary>The scene table. It lists every scene of the build.</summary>
public sealed class ScenesDataScriptables : DataAsset
{
    static ScenesDataScriptables? m_Instance;

    public SceneData[] scene = [];

    static ScenesDataScriptables() => StaticSlots.AtShutdown(() => m_Instance = null);

    /// <summary>
    /// Kept until shutdown. If no asset is found, an empty table takes its place, so callers get
    /// empty lists and not null.
    /// </summary>
    public static ScenesDataScriptables Instance =>
        m_Instance ??= Assets.Load<ScenesDataScriptables>($"ScenesData/{nameof(ScenesDataScriptables)}") ?? new();

    public List<SceneData> bootScenes { get; private set; } = [];
    public List<SceneData> coreScenes { get; private set; } = [];
    public List<SceneData> mainMenuScenes { get; private set; } = [];
    public List<SceneData> gamePlayScenes { get; private set; } = [];
    public List<SceneData> otherScenes { get; private set; } = [];

    public bool IsLoaded(SceneData scene) => Stage.IsLoaded(scene.buildIndex);

    public bool IsLoaded(string path) => Stage.IsLoaded(path);

    /// <summary>
    /// The lists are filled only here, so a later change to the scene array does not reach them.
    /// </summary>
    protected override void OnLoaded()
    {
        bootScenes = OfType(SceneType.Boot);
        coreScenes = OfType(SceneType.Core);
        mainMenuScenes = OfType(SceneType.UI);
        gamePlayScenes = OfType(SceneType.GamePlay);
        otherScenes = OfType(SceneType.Other);
    }

    /// <summary>
    /// Keeps the table's order, on which the gameplay scene index used by ScenesLoaderManager
    /// depends.
    /// </summary>
    List<SceneData> OfType(SceneType type) => [.. scene.Where(entry => entry.sceneType == type)];
}
