namespace Kelvaroshin.Game.Run;

/// <summary>The arrow over the strip of rooms, bobbing above the room being entered.</summary>
public class GameplayProgressArrowUIHandler : Component
{
    public float movingY = 14;
    public float duration = 0.45f;
    public Ease ease = Ease.InOutSine;
    public LayoutRect rect = null!;

    public void HandleAnimation()
    {
        rect.CompleteTweens();
        rect.KillTweens();
        rect.TweenAnchoredPosition(rect.AnchoredPosition with { Y = movingY }, duration)
            .WithEase(ease)
            .Looped(LoopMode.BackAndForth);
    }

    protected override void OnFirstFrame()
    {
        rect = Owner.Rect;
        HandleAnimation();
    }
}
