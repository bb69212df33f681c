namespace io.quelfin.core;

/// <summary>Loads and unloads the scenes of the scene table beside the boot scene.</summary>
public sealed class ScenesLoaderManager : SceneSingleton<ScenesLoaderManager>
{
    /// <summary>By build index. A slot changes only when the engine reports the load or unload.</summary>
    bool[] LoadedScens = [];

    static ScenesDataScriptables Table => ScenesDataScriptables.Instance;

    public bool IsLoaded(int buildIndex) => LoadedScens[buildIndex];

    /// <param name="index">The place among the table's gameplay scenes.</param>
    public void LoadGamePlayScene(int index) => LoadIfAbsent(Table.gamePlayScenes[index]);

    /// <inheritdoc cref="LoadGamePlayScene"/>
    public void UnloadGameplayScene(int index)
    {
        var entry = Table.gamePlayScenes[index];
        if (IsLoaded(entry.buildIndex))
            entry.UnLoadScene();
    }

    public void GetAllBootScenes() => Table.bootScenes.ForEach(LoadIfAbsent);

    public void GetAllCoreScenes() => Table.coreScenes.ForEach(LoadIfAbsent);

    public void GetAllOtherScene() => Table.otherScenes.ForEach(LoadIfAbsent);

    public void FirstLoadForTheScenes()
    {
        GetAllBootScenes();
        GetAllCoreScenes();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Stage.KeepAcrossScenes(Owner);
        LoadedScens = new bool[Table.scene.Length];
        foreach (var scene in Stage.LoadedScenes)
            LoadedScens[scene.BuildIndex] = true;
        Stage.SceneLoaded += scene => LoadedScens[scene.BuildIndex] = true;
        Stage.SceneUnloaded += scene => LoadedScens[scene.BuildIndex] = false;
    }

    void LoadIfAbsent(SceneData entry)
    {
        if (!IsLoaded(entry.buildIndex))
            entry.LoadCurrentScene();
    }
}
