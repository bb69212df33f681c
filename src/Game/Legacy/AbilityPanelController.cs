namespace Kelvaroshin.Game.Legacy;

#pragma warning disable CS0067 // Declared for listeners; nothing hears them.

/// <summary>
/// An older form of the level-up offer, as a slot machine: time stops, three reels of abilities spin and stop one
/// after another, and a press on a reel's box takes what stopped in it. It grants nothing.
/// </summary>
public class AbilityPanelController : Component
{
    const float Growing = 0.5f;
    const float Fading = 0.2f;

    public SceneObject panel = null!;
    public SceneObject LevelUpTopPanel = null!;
    public SceneObject selectTextGameobject = null!;

    public static event Action? OnOpenPanelEvent;
    public static event Action? OnClosePanelEvent;

    public AbilitesUIController abilityUIHandler = null!;
    public CanvasGroup abilitiesCanvasGroup = null!;
    public Vector3 levelupTopCached;
    public Vector3 selectTextCached;

    /// <summary>The reels that have started.</summary>
    public List<AbilityUIHandler> listOfAbilityHandlers = [];

    /// <summary>Every reel has stopped.</summary>
    public static event Action? OnCanSelect;

    /// <summary>Seconds of game time from a level-up to the panel.</summary>
    public float delay = 0.5f;

    /// <summary>The reels that have stopped in this spin.</summary>
    public int numberOfFinishedHandlers;

    public void OnLevelUpWithDelay() => After(delay, OnOpenPanel);

    public void OnOpenPanel()
    {
        Time.Scale = 0;
        panel.SetActive(true);
        LevelUpTopPanel
            .Transform.TweenScale(1, Growing)
            .Then(() =>
            {
                CameraFeedBack.Instance.ShakeCamera();
                selectTextGameobject.Transform.TweenScale(1, Growing).Then(Spin);
            });
        OnOpenPanelEvent?.Invoke();
    }

    public void OnClosePanel()
    {
        panel.SetActive(false);
        Time.Scale = 1;
        OnClosePanelEvent?.Invoke();
        abilitiesCanvasGroup.Alpha = 0;
        LevelUpTopPanel.Transform.LocalScale = levelupTopCached;
        selectTextGameobject.Transform.LocalScale = selectTextCached;
    }

    public void RegisterHandler(AbilityUIHandler reel)
    {
        if (!listOfAbilityHandlers.Contains(reel))
            listOfAbilityHandlers.Add(reel);
    }

    public void CheckAllFinishedScrolling()
    {
        numberOfFinishedHandlers++;
        if (numberOfFinishedHandlers == listOfAbilityHandlers.Count)
            OnCanSelect?.Invoke();
    }

    protected override void OnCreated()
    {
        levelupTopCached = LevelUpTopPanel.Transform.LocalScale;
        selectTextCached = selectTextGameobject.Transform.LocalScale;
        listOfAbilityHandlers = [];
    }

    protected override void OnEnabled()
    {
        LevelSystemInRooms.OnShowSkillPanel += OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel += OnLevelUpWithDelay;
        AbilityUIHandler.OnAbilitySelected += OnAbilitySelect;
        AbilityUIHandler.OnFinishedScrolling += CheckAllFinishedScrolling;
        AbilityUIHandler.OnRegisterThisToController += RegisterHandler;
    }

    protected override void OnDisabled()
    {
        LevelSystemInRooms.OnShowSkillPanel -= OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel -= OnLevelUpWithDelay;
        AbilityUIHandler.OnAbilitySelected -= OnAbilitySelect;
        AbilityUIHandler.OnFinishedScrolling -= CheckAllFinishedScrolling;
        AbilityUIHandler.OnRegisterThisToController -= RegisterHandler;
    }

    void OnAbilitySelect(AbilityDataSO ability) => OnClosePanel();

    void Spin()
    {
        abilityUIHandler.Init();
        abilitiesCanvasGroup.TweenAlpha(1, Fading);
        // Each spin waits for all of its reels, so that no box takes what stood in it before.
        numberOfFinishedHandlers = 0;
        abilityUIHandler.Shuffle();
    }
}
