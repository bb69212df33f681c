namespace Kelvaroshin.Content.Screens;

/// <summary>A decorative motion that starts when its object is shown and stops when it is hidden.</summary>
sealed class Flourish(Func<Tween> start) : Component
{
    Tween? motion;

    protected override void OnEnabled() => motion = start();

    protected override void OnDisabled() => motion?.Kill();
}
