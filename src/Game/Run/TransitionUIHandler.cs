using Kelvaroshin.Game.Hub;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// The black layer between rooms and between scenes. It lives outside the run and the hall, so that it goes on
/// while either is swapped. Its fades run on unscaled time, as they start from a paused game too.
/// </summary>
public class TransitionUIHandler : SceneSingleton<TransitionUIHandler>
{
    /// <summary>The black layer; its object is shown only while a fade needs it.</summary>
    public CanvasGroup canvasGroup = null!;
    public Canvas? mainCanvas;

    /// <summary>Seconds to black.</summary>
    public float durationFadeIn = 0.5f;

    /// <summary>Seconds from black.</summary>
    public float durationFadeOut = 0.7f;
    public bool isTransitioningStart;
    public bool isTransitioningEnd;

    int sortingOrder;

    /// <summary>The screen is black after a gate was entered.</summary>
    public static event Action? OnTransitionFadeInFinished;

    /// <summary>The screen is clear again after a room's set-up.</summary>
    public static event Action? OnTransitionFadeOutFinished;

    public void OnPlayerEnterDoor() => Run(TransitionStart());

    public void OnRoomFinished() => Run(TransitionEnds());

    public void OnGoingToHome() => Run(TransitionToHome());

    /// <summary>The pause panel goes over the black layer.</summary>
    public void OnPause()
    {
        if (mainCanvas is not null)
            mainCanvas.SortingOrder = 0;
    }

    public void OnUnPause()
    {
        if (mainCanvas is not null)
            mainCanvas.SortingOrder = sortingOrder;
    }

    public IEnumerable<Wait> OnUnloadAssets()
    {
        yield return Wait.NextFrame;
    }

    protected override void OnEnabled()
    {
        RoomsManager.OnRoomFinishedSetup += OnRoomFinished;
        GamePlayProgressUIHandler.OnFinished += OnPlayerEnterDoor;
        MainMenuGateHandler.OnEnterDoor += OnPlayerEnterDoor;
        PausePanel.OnOpenPanel += OnPause;
        PausePanel.OnClosePanel += OnUnPause;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnRoomFinishedSetup -= OnRoomFinished;
        GamePlayProgressUIHandler.OnFinished -= OnPlayerEnterDoor;
        MainMenuGateHandler.OnEnterDoor -= OnPlayerEnterDoor;
        PausePanel.OnOpenPanel -= OnPause;
        PausePanel.OnClosePanel -= OnUnPause;
    }

    protected override void OnFirstFrame()
    {
        canvasGroup.Alpha = 0;
        mainCanvas = Owner.Find<Canvas>();
        sortingOrder = mainCanvas?.SortingOrder ?? 0;
    }

    IEnumerable<Wait> TransitionStart()
    {
        isTransitioningStart = true;
        yield return Wait.Until(() => !isTransitioningEnd);
        Fade(1, durationFadeIn)
            .Then(() =>
            {
                isTransitioningStart = false;
                OnTransitionFadeInFinished?.Invoke();
            });
    }

    IEnumerable<Wait> TransitionEnds()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => !isTransitioningEnd && !isTransitioningStart);
        isTransitioningEnd = true;
        canvasGroup
            .TweenAlpha(0, durationFadeOut)
            .Then(() =>
            {
                canvasGroup.Owner.SetActive(false);
                isTransitioningEnd = false;
                OnTransitionFadeOutFinished?.Invoke();
            });
    }

    IEnumerable<Wait> TransitionToHome()
    {
        isTransitioningStart = true;
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        yield return Wait.Until(() => !isTransitioningEnd);
        Fade(1, durationFadeIn)
            .Then(() =>
            {
                isTransitioningStart = false;
                Assets.ReleaseUnused();
                ScenesLoaderManager.Instance.LoadGamePlayScene(0);
            });
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !isTransitioningEnd && !isTransitioningStart);
        isTransitioningEnd = true;
        canvasGroup
            .TweenAlpha(0, durationFadeOut)
            .Then(() =>
            {
                canvasGroup.Owner.SetActive(false);
                isTransitioningEnd = false;
                Assets.ReleaseUnused();
            });
    }

    Tween Fade(float alpha, float seconds)
    {
        canvasGroup.Owner.SetActive(true);
        return canvasGroup.TweenAlpha(alpha, seconds);
    }
}
