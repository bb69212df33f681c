namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Drops a model in from above onto its parent, the way the hero's spawner does.</summary>
sealed class Drop(float height, float seconds) : Component
{
    protected override void OnEnabled()
    {
        Transform.LocalPosition = new(0, height, 0);
        Transform.TweenLocalY(0.1f, seconds).WithEase(Ease.InExpo).OnGameTime();
    }
}
