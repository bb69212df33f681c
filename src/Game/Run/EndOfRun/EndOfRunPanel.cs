using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// What the death and the win panels share: three blocks fade in over the room reached, and one continue button
/// leads back to the hall.
/// </summary>
public abstract class EndOfRunPanel : Component
{
    const float FadeSeconds = 0.5f;

    public SceneObject panel = null!;
    public CanvasGroup topPanel = null!;
    public CanvasGroup middlePanel = null!;
    public CanvasGroup bottomPanel = null!;
    public Label roomTextValue = null!;
    public Button? continueButton;
    public LootsCollecterUIHandler? lootsCollecterUIHandler;

    /// <summary>Whether the run ended this panel's way; the first end is the only one.</summary>
    protected abstract bool Won { get; }

    public void OnOpenPanel()
    {
        if (!RoomCollecter.Instance.EndsWith(Won) || panel.IsSwitchedOn)
            return;
        BeforeShowing();
        panel.SetActive(true);
        roomTextValue.Text = (ChapterManager.Instance?.currentRoomIndex ?? 0).ToString(CultureInfo.InvariantCulture);
        foreach (var group in (CanvasGroup[])[topPanel, middlePanel, bottomPanel])
            group.TweenAlpha(1, FadeSeconds);
        ShowLoot();
        Shown();
    }

    public void OnClosePanel()
    {
        panel.SetActive(false);
        topPanel.Alpha = middlePanel.Alpha = bottomPanel.Alpha = 0;
    }

    public void OnButtonClicked()
    {
        OnClosePanel();
        Continued();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        Run(OnUnloadAssets());
    }

    public IEnumerable<Wait> OnUnloadAssets()
    {
        yield return Wait.NextFrame;
        Assets.ReleaseUnused();
    }

    protected virtual void BeforeShowing() { }

    protected abstract void Shown();

    protected abstract void Continued();

    protected override void OnCreated()
    {
        continueButton?.Clicked += OnButtonClicked;
        OnClosePanel();
    }

    /// <summary>Grants the run's gathered loot and lists it; once, as only one panel opens.</summary>
    void ShowLoot() => lootsCollecterUIHandler?.ShowElement();
}
