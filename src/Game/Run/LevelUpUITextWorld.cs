/*
 * Plays a short text animation each time LevelSystemInRooms raises OnLevelUpWithoutValue.
 * OnCreated fetches the rect and canvas group that ShowText animates and leaves the text active
 * but invisible through its alpha. ShowText puts both back to their start, then runs the move and
 * the fade side by side, and OnFinishedText follows the fade-out.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>A text that rises and fades in, then out, at every level gained.</summary>
public class LevelUpUITextWorld : Component
{
    public Label levelUpText = null!;
    public Transform? player;
    public CanvasGroup levelUpCanvasGroup = null!;
    public LayoutRect levelUpRectTransform = null!;
    public Vector3 startAnchoredPosition = new(0, 0.5f, 0);

    /// <summary>Where it rises to, from its anchor like the start.</summary>
    public Vector3 endLocalPosition = new(0, 0.5f, 1);

    /// <summary>Raised when the text has faded out.</summary>
    public static event Action? OnFinishedText;

    /// <summary>
    /// Several levels can be gained in one go, each calling this again, so it first stops the
    /// running tweens and restarts from the hidden state.
    /// </summary>
    public void ShowText()
    {
        levelUpRectTransform.KillTweens();
        levelUpCanvasGroup.KillTweens();
        var start = new Vector2(startAnchoredPosition.X, startAnchoredPosition.Y);
        // The small tolerance skips the write when the text is already in place, without relying
        // on exact float equality.
        if (Vector2.Distance(levelUpRectTransform.AnchoredPosition, start) > 0.001f)
            levelUpRectTransform.AnchoredPosition = start;
        if (levelUpCanvasGroup.Alpha != 0)
            levelUpCanvasGroup.Alpha = 0;
        levelUpRectTransform.TweenAnchoredPosition(new(endLocalPosition.X, endLocalPosition.Y), 0.5f);
        // The fade-out is chained to the fade-in: 0.5 s in and 0.25 s out, so OnFinishedText comes
        // after about 0.75 s.
        levelUpCanvasGroup
            .TweenAlpha(1, 0.5f)
            .Then(() => levelUpCanvasGroup.TweenAlpha(0, 0.25f).Then(() => OnFinishedText?.Invoke()));
    }

    protected override void OnCreated()
    {
        levelUpRectTransform = levelUpText.Owner.Rect;
        // Adds a canvas group if the label's object has none, since the fade works on the group's
        // alpha.
        levelUpCanvasGroup = levelUpText.Owner.Find<CanvasGroup>() ?? levelUpText.Owner.Add<CanvasGroup>();
        levelUpRectTransform.AnchoredPosition = new(startAnchoredPosition.X, startAnchoredPosition.Y);
        levelUpCanvasGroup.Alpha = 0;
        levelUpText.Owner.SetActive(true);
    }

    protected override void OnEnabled() => LevelSystemInRooms.OnLevelUpWithoutValue += ShowText;

    protected override void OnDisabled() => LevelSystemInRooms.OnLevelUpWithoutValue -= ShowText;
}
