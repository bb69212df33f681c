namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// Keeps a building's floating name hidden while the opening's clouds still cover the terrace, and fades it in as they
/// part, so that no name hangs over a bank of cloud.
/// </summary>
sealed class ShownAfterOpening : Component
{
    public float delay = 0.7f;
    public float fadeSeconds = 0.5f;

    CanvasGroup Group => Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup { BlocksPointer = false });

    protected override void OnEnabled()
    {
        MainHallOpeningHandler.OnOpeningClouds += Parting;
        // A hall that has opened already shows its names at once.
        Group.Alpha = Stage.FindAll<MainHallOpeningHandler>().Exists(opening => opening.opened) ? 1 : 0;
    }

    protected override void OnDisabled() => MainHallOpeningHandler.OnOpeningClouds -= Parting;

    void Parting() => Group.TweenAlpha(1, fadeSeconds).WithDelay(delay);
}
