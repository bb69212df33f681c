/*
 * Turns a click into OnButtonClick, carrying which button it was and its toggled state, which the
 * pause panel's controller acts on; the button itself mutes nothing. OnCreated saves the starting
 * sprite and hooks the click, then Setup on the first frame reads the mute state from the sound
 * manager, so the icon matches the bus before the first click.
 */
using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Game.Run;

/// <summary>A button of the pause panel. The sound and music buttons are toggles that show whether their bus is muted.</summary>
public class GamePlayUIButtonBase : Component
{
    public GamePlayPauseUIEnum elementUIEnum;
    public Image elementIcon = null!;
    /// <summary>
    /// Governs clicks only; Setup shows the icon for the current state regardless.
    /// </summary>
    public bool onClickedChangeIcon;
    public Sprite? iconChangeTo;
    /// <summary>
    /// Overwritten at creation with the icon's sprite, before ShowIcon can replace that sprite.
    /// </summary>
    public Sprite? orignalSprite;

    /// <summary>For the sound and music buttons, muted.</summary>
    public bool clicked;

    public Button? button;

    public static event Action<GamePlayPauseUIEnum, bool>? OnButtonClick;
    public static event Action? OnUIButtonPressed;

    public void Setup()
    {
        var bus = elementUIEnum switch
        {
            GamePlayPauseUIEnum.Sound => SoundManager.Instance.GetBus(SoundBuses.SoundEffects),
            GamePlayPauseUIEnum.Music => SoundManager.Instance.GetBus(SoundBuses.Music),
            _ => null,
        };
        // Buttons without a bus keep their clicked value; a bus that is not found counts as
        // unmuted.
        if (elementUIEnum is GamePlayPauseUIEnum.Sound or GamePlayPauseUIEnum.Music)
            clicked = bus?.IsMuted ?? false;
        ShowIcon();
    }

    /// <summary>
    /// The state flips before the events, so listeners get the new one: clicking an unmuted sound
    /// button sends true, which mutes its bus.
    /// </summary>
    public void OnClickButton()
    {
        clicked = !clicked;
        HandleOnClick();
        OnButtonClick?.Invoke(elementUIEnum, clicked);
        OnUIButtonPressed?.Invoke();
    }

    public void HandleOnClick()
    {
        if (onClickedChangeIcon)
            ShowIcon();
    }

    protected override void OnCreated()
    {
        orignalSprite = elementIcon.Sprite;
        button?.Clicked += OnClickButton;
    }

    protected override void OnFirstFrame() => Setup();

    /// <summary>
    /// Without an alternate sprite the original stays, even when clicked.
    /// </summary>
    void ShowIcon() => elementIcon.Sprite = clicked && iconChangeTo is not null ? iconChangeTo : orignalSprite;
}
