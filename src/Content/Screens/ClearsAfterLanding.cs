namespace Kelvaroshin.Content.Screens;

/// <summary>Leaves a screen up while the hero lands, then fades it away so that it hides none of the fight.</summary>
sealed class ClearsAfterLanding : Component
{
    public float secondsShown = 4;
    public float fadeSeconds = 0.6f;

    CanvasGroup Group => Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnEnabled()
    {
        // A press on it must still reach the floating stick.
        Group.BlocksPointer = false;
        PlayerSpawnerHandler.OnPlayerSpawned += Landed;
    }

    protected override void OnDisabled() => PlayerSpawnerHandler.OnPlayerSpawned -= Landed;

    void Landed(Transform hero) =>
        Group.TweenAlpha(0, fadeSeconds).WithDelay(secondsShown).Then(() => Owner.SetActive(false));
}
