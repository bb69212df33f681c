using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Game.Run;

/// <summary>What the pause panel shows and does: time stops, the hero's stats and abilities show, and four buttons.</summary>
public class GameplayPauseUIPanelController : Component
{
    const float FadeSeconds = 0.25f;

    public CanvasGroup parentOfContent = null!;
    public PauseAbilitesUIHandler pauseAbilitesUIHandler = null!;
    public ReturnToHomePanel returnToHomePanel = null!;
    public List<GamePlayPlayerStatsElement> playerStatsElement = [];

    public void OpenPanel()
    {
        Time.Scale = 0;
        foreach (var element in playerStatsElement)
            element.RefreshStats();
        parentOfContent.Owner.SetActive(true);
        parentOfContent.Interactable = true;
        parentOfContent.TweenAlpha(1, FadeSeconds);
        pauseAbilitesUIHandler.SetUpElements();
    }

    public void HandlePausePanelButtons(GamePlayPauseUIEnum value, bool pressedValue)
    {
        switch (value)
        {
            case GamePlayPauseUIEnum.Home:
                HandleHomeButton();
                break;
            case GamePlayPauseUIEnum.Sound:
                HandleSoundButton(pressedValue);
                break;
            case GamePlayPauseUIEnum.Music:
                HandleMusicButton(pressedValue);
                break;
            case GamePlayPauseUIEnum.Resume:
                ClosePanel();
                break;
        }
    }

    public void HandleHomeButton() => returnToHomePanel.Open();

    public void HandleSoundButton(bool muteValue) =>
        SoundManager.Instance.HandleBus(SoundBuses.SoundEffects, muteValue);

    public void HandleMusicButton(bool muteValue) => SoundManager.Instance.HandleBus(SoundBuses.Music, muteValue);

    public void HandleResumeButton() => ClosePanel();

    /// <summary>The content fades out and time runs again; the panel itself stays current in the framework.</summary>
    public void ClosePanel()
    {
        parentOfContent.Interactable = false;
        parentOfContent.TweenAlpha(0, FadeSeconds).Then(Resume);
    }

    /// <summary>
    /// An offer that opens in the very frame that the pause was pressed stops time itself and takes the pause's
    /// place; resuming from under it would let the run go on behind the offer.
    /// </summary>
    public void GiveWayToOffer()
    {
        if (!parentOfContent.Owner.IsActive)
            return;
        parentOfContent.Interactable = false;
        parentOfContent.Alpha = 0;
        parentOfContent.Owner.SetActive(false);
    }

    public void Resume()
    {
        parentOfContent.Owner.SetActive(false);
        Time.Scale = 1;
    }

    public void ReturnToHome() => TransitionUIHandler.Instance.OnGoingToHome();

    public void SetupPanel() => pauseAbilitesUIHandler.SetUpElements();

    public void ResetValues() => pauseAbilitesUIHandler.ResetElement();

    public IEnumerable<Wait> OnUnloadAssets()
    {
        yield return Wait.NextFrame;
        Assets.ReleaseUnused();
    }

    protected override void OnEnabled()
    {
        GamePlayUIButtonBase.OnButtonClick += HandlePausePanelButtons;
        PausePanel.OnOpenPanel += OpenPanel;
        ReturnToHomePanel.OnClickConfirm += ReturnToHome;
        AbilityPanelHandle.OnStartOpen += GiveWayToOffer;
        RewardRoomUIPanelHandler.OnStartOpen += GiveWayToOffer;
    }

    protected override void OnDisabled()
    {
        GamePlayUIButtonBase.OnButtonClick -= HandlePausePanelButtons;
        PausePanel.OnOpenPanel -= OpenPanel;
        ReturnToHomePanel.OnClickConfirm -= ReturnToHome;
        AbilityPanelHandle.OnStartOpen -= GiveWayToOffer;
        RewardRoomUIPanelHandler.OnStartOpen -= GiveWayToOffer;
    }

    protected override void OnFirstFrame() => parentOfContent.Alpha = 0;
}
