/*
 * Covers the game with a title panel, hidden in the first frame and shown when the splash ends.
 * StartLoadingScreen moves the title to its final layout, Finish fades in the prompt, and
 * InviteTap then lets the button be pressed. OnPressButton closes the panel and sets
 * firstTimePressed.
 */
namespace Kelvaroshin.Game.Boot;

/// <summary>The title screen. It covers the first gameplay scene until the player taps it, once in a launch.</summary>
public sealed class LoadingScreenSystem : SerializedSceneSingleton<LoadingScreenSystem>
{
    const float RevealSeconds = 2;
    const float PromptSeconds = 0.25f;

    public SceneObject mainPanel = null!;
    public LayoutRect TitleRect = null!;

    /// <summary>Has the layout that the title image ends in.</summary>
    public LayoutRect OriginalImage = null!;
    public CanvasGroup pressToPlay = null!;
    public CanvasGroup blackContinue = null!;
    public CanvasGroup canvasGroup = null!;
    public Button continueButton = null!;

    /// <summary>The gameplay scenes wait for this before they begin.</summary>
    public bool firstTimePressed;
    public bool SkipAnimation;
    public LoadingScreenTweenSettings tweenSettings = new();

    /// <summary>
    /// The title's starting layout, recorded in the first frame. StartLoadingScreen needs it before
    /// the title is moved, so the splash must not end earlier than that.
    /// </summary>
    Vector2 anchorPosition;
    Vector2 anchorMax;
    Vector2 anchorMin;
    Vector2 sizeDelta;

    /// <summary>
    /// Raised when the title has its final layout, before the prompt has faded in and before a tap
    /// is accepted.
    /// </summary>
    public static event Action? OnLoadingScreenFinished;

    /// <summary>Raised by the tap, just before <see cref="firstTimePressed"/> is set.</summary>
    public static event Action? OnLoadingScreenOff;

    public void OnPressButton()
    {
        Log.Info("Title dismissed");
        OnLoadingScreenOff?.Invoke();
        continueButton.Interactable = false;
        firstTimePressed = true;
        mainPanel.SetActive(false);
        // Ends the looping pulse that InviteTap started on the prompt.
        pressToPlay.Transform.KillTweens();
    }

    protected override void OnEnabled() => GlitchSplashScreen.OnSplashEnded += StartLoadingScreen;

    protected override void OnDisabled() => GlitchSplashScreen.OnSplashEnded -= StartLoadingScreen;

    protected override void OnFirstFrame()
    {
        pressToPlay.Alpha = blackContinue.Alpha = 0;
        mainPanel.SetActive(false);
        (anchorPosition, anchorMax) = (TitleRect.AnchoredPosition, TitleRect.AnchorMax);
        (anchorMin, sizeDelta) = (TitleRect.AnchorMin, TitleRect.SizeDelta);
        continueButton.Interactable = false;
    }

    void StartLoadingScreen()
    {
        continueButton.Interactable = false;
        mainPanel.SetActive(true);
        // Made before the branch because both paths use it. With SkipAnimation it is left to run
        // by itself, and Finish does not wait for it.
        var reveal = canvasGroup.TweenAlpha(1, RevealSeconds).WithEase(Ease.InSine);
        var final = OriginalImage;
        if (SkipAnimation)
        {
            PlaceTitle(final.AnchoredPosition, final.AnchorMax, final.AnchorMin, final.SizeDelta);
            Finish();
            return;
        }

        PlaceTitle(anchorPosition, anchorMax, anchorMin, sizeDelta);
        var how = tweenSettings;
        // The four layout moves run together and the reveal follows them. With the default
        // settings that is 2 seconds of movement and 2 of fading, so Finish comes after about 4
        // seconds.
        new Sequence(this)
            .Append(
                TitleRect
                    .TweenAnchoredPosition(final.AnchoredPosition, how.anchoredPositionduration)
                    .WithEase(how.anchoredPositionease)
            )
            .Join(TitleRect.TweenAnchorMax(final.AnchorMax, how.anchorMaxduration).WithEase(how.anchorMaxease))
            .Join(TitleRect.TweenAnchorMin(final.AnchorMin, how.anchorMinonduration).WithEase(how.anchorMinease))
            .Join(TitleRect.TweenSizeDelta(final.SizeDelta, how.sizeDeltaduration).WithEase(how.sizeDeltaease))
            .Append(reveal)
            .Then(Finish);
    }

    void PlaceTitle(Vector2 position, Vector2 max, Vector2 min, Vector2 size) =>
        (TitleRect.AnchoredPosition, TitleRect.AnchorMax, TitleRect.AnchorMin, TitleRect.SizeDelta) = (
            position,
            max,
            min,
            size
        );

    /// <summary>
    /// Only the fade of blackContinue leads on to InviteTap; the prompt's own fade has the same
    /// length, so both are done when the button wakes.
    /// </summary>
    void Finish()
    {
        OnLoadingScreenFinished?.Invoke();
        blackContinue.TweenAlpha(1, PromptSeconds).Then(InviteTap);
        pressToPlay.TweenAlpha(1, PromptSeconds);
    }

    void InviteTap()
    {
        pressToPlay.Transform.TweenScale(1.2f, 0.35f).Looped(LoopMode.BackAndForth);
        // Enabled only here, so a tap during the title's movement or the prompt's fade does not
        // dismiss the screen.
        continueButton.Interactable = true;
    }
}
