/*
 * Joins two boot events that may come in either order, the end of the SDK queue and the end of the
 * splash. Each handler sets its flag and calls LoadWhenReady, which goes on only once both are
 * set. Whenever a scene has loaded, it becomes the active one, and unused assets are released a
 * frame later.
 */
namespace Kelvaroshin.Game.Boot;

/// <summary>
/// Loads the first gameplay scene after the splash: the run on the very first start, the hall after that.
/// </summary>
public sealed class AfterBootSceneHandler : Component
{
    const float FirstOpenSeconds = 2;

    bool SdkInit;
    bool SplashEnded;

    protected override void OnEnabled()
    {
        GameInitializerQueue.OnAllSDksInitiFinished += OnBootFinished;
        GlitchSplashScreen.OnSplashEnded += OnSplashEnded;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisabled()
    {
        GameInitializerQueue.OnAllSDksInitiFinished -= OnBootFinished;
        GlitchSplashScreen.OnSplashEnded -= OnSplashEnded;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    static void EndFirstOpen()
    {
        FTUEPlayerData.Data.firstOpen = false;
        Log.Info("Later launches start in the hall");
    }

    static IEnumerable<Wait> ReleaseAssetsNextFrame()
    {
        yield return Wait.NextFrame;
        Assets.ReleaseUnused();
    }

    void OnBootFinished()
    {
        SdkInit = true;
        LoadWhenReady();
    }

    void OnSplashEnded()
    {
        SplashEnded = true;
        LoadWhenReady();
    }

    void LoadWhenReady()
    {
        if (!SdkInit || !SplashEnded)
            return;
        // Read once, so that the choice of scene and the delayed EndFirstOpen rest on the same
        // value.
        var firstOpen = FTUEPlayerData.Data.firstOpen;
        // The flag is cleared 2 seconds later rather than here, so code that reads it in the
        // meantime still sees a first start.
        if (firstOpen)
            After(FirstOpenSeconds, EndFirstOpen);
        ScenesLoaderManager.Instance.LoadGamePlayScene(firstOpen ? GameplayScenes.Run : GameplayScenes.Hall);
        Run(ReleaseAssetsNextFrame());
    }

    void OnSceneLoaded(Scene scene)
    {
        Stage.ActiveScene = scene;
        Run(ReleaseAssetsNextFrame());
    }

    public sealed class FTUEPlayerData : SavableDataSimple<FTUEPlayerData>
    {
        public bool firstOpen = true;
    }
}
