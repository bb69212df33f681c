namespace io.quelfin.core;

/// <summary>Owns the two blobs, and writes them whenever progress could otherwise be lost.</summary>
public sealed class SaveDataManager : SceneSingleton<SaveDataManager>
{
    /// <summary>The loaded records, which are copied into the player blob before it is written.</summary>
    public static readonly List<ISavableData> savableDatas = [];

    static bool isGameStateSaveDataLoaded;
    static bool isPlayerStateSaveDataLoaded;

    readonly List<Action> recordChecks = [];
    GameStateSaveData? m_GameStateSaveData;
    PlayerStateSaveData? m_PlayerStateSaveData;
    ISaveDataHandler? m_SaveDataHandler;

    static SaveDataManager() =>
        StaticSlots.AtShutdown(() =>
        {
            savableDatas.Clear();
            isGameStateSaveDataLoaded = isPlayerStateSaveDataLoaded = false;
        });

    public static event Action? OnSaveDataLoaded;
    public static event Action? OnSaveDataDone;

    public static GameStateSaveData GameStateSaveData
    {
        get
        {
            if (!Instance.HasGameState)
                Instance.InitSaveDataManager();
            return Instance.m_GameStateSaveData!;
        }
        set => Instance.m_GameStateSaveData = value;
    }

    public static PlayerStateSaveData PlayerStateSaveData
    {
        get
        {
            if (!Instance.HasPlayerState)
                Instance.InitSaveDataManager();
            return Instance.m_PlayerStateSaveData!;
        }
        set => Instance.m_PlayerStateSaveData = value;
    }

    bool HasGameState => isGameStateSaveDataLoaded && m_GameStateSaveData is not null;

    bool HasPlayerState => isPlayerStateSaveDataLoaded && m_PlayerStateSaveData is not null;

    /// <summary>
    /// Has a record's stored text checked as soon as the blob is loaded. Damage in a record that is first used some
    /// launches later would otherwise be found after its last good copy had gone.
    /// </summary>
    public SaveDataManager Checking<T>()
        where T : SaveRecord<T>, new()
    {
        recordChecks.Add(() => SaveRecord<T>.ReadStored());
        return this;
    }

    public void InitSaveDataManager()
    {
        SetUp();
        LoadData();
    }

    public void SetUp() => m_SaveDataHandler = Owner.Find<ISaveDataHandler>() ?? Owner.Add<PrefsSaveDataHandler>();

    /// <summary>Loads the blobs. One that an earlier use has loaded stays, since it may hold unsaved changes.</summary>
    public void LoadData()
    {
        var handler = m_SaveDataHandler ?? throw new InvalidOperationException("The save manager is not set up.");
        if (!HasGameState)
            m_GameStateSaveData = handler.LoadData<GameStateSaveData>(GameStateSaveData.fileKey);
        if (!HasPlayerState)
            m_PlayerStateSaveData = handler.LoadData<PlayerStateSaveData>(PlayerStateSaveData.fileKey);
        isGameStateSaveDataLoaded = isPlayerStateSaveDataLoaded = true;
        foreach (var check in recordChecks)
            check();
        OnSaveDataLoaded?.Invoke();
    }

    public void SaveGame()
    {
        // A record's save hook may load, and so register, another record.
        for (var i = 0; i < savableDatas.Count; i++)
            savableDatas[i].Save();
        m_SaveDataHandler?.SaveData(GameStateSaveData.fileKey, GameStateSaveData.GetJsonData());
        m_SaveDataHandler?.SaveData(PlayerStateSaveData.fileKey, PlayerStateSaveData.GetJsonData());
        OnSaveDataDone?.Invoke();
    }

    protected override void OnEnabled() => Stage.SceneLoaded += SaveIfGameplay;

    protected override void OnDisabled() => Stage.SceneLoaded -= SaveIfGameplay;

    protected override void OnPauseChanged(bool paused) => SaveGame();

    protected override void OnFocusChanged(bool focused) => SaveGame();

    protected override void OnQuitting() => SaveGame();

    /// <summary>A desktop game can run for hours without a pause or a change of focus, and then crash.</summary>
    void SaveIfGameplay(Scene scene)
    {
        if (ScenesDataScriptables.Instance.gamePlayScenes.Exists(entry => entry.buildIndex == scene.BuildIndex))
            SaveGame();
    }
}
