using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The hall's opening, once the title has been tapped: the camera zooms in, the clouds fly off, and part of the
/// way through the hero is dropped in.
/// </summary>
public class MainHallOpeningHandler : Component
{
    /// <summary>The share of the zoom after which the hero is called.</summary>
    const float SpawnShare = 0.4f;

    public Camera? transitionCamera;
    public float durationCamera;
    public float otherSizeAfter;
    public List<OpeningCloud> listOfClouds = [];
    public float durationBetweenClouds = 0.2f;

    /// <summary>The hall's opening has come far enough for the hero to drop in.</summary>
    public static event Action? SpawnPlayer;
    public static event Action? OnOpeningClouds;
    public bool opened;
    public float random;

    /// <summary>Runs the opening, once per hall, whichever of its triggers comes first.</summary>
    public void Opening()
    {
        if (opened)
            return;
        opened = true;
        Tween
            .Of(this, () => 0, value => random = value, 1, SpawnShare * durationCamera)
            .OnGameTime()
            .Then(() => SpawnPlayer?.Invoke());
        if (transitionCamera is { } lens)
            Tween
                .Of(
                    lens,
                    () => lens.OrthographicSize,
                    size => lens.OrthographicSize = size,
                    otherSizeAfter,
                    durationCamera
                )
                .OnGameTime()
                .Then(() => lens.OrthographicSize = otherSizeAfter);
        OnOpeningClouds?.Invoke();
        for (var i = 0; i < listOfClouds.Count; i++)
            listOfClouds[i].StartTranstion(durationBetweenClouds * i);
    }

    protected override void OnEnabled() => LoadingScreenSystem.OnLoadingScreenOff += Opening;

    protected override void OnDisabled() => LoadingScreenSystem.OnLoadingScreenOff -= Opening;

    protected override void OnFirstFrame() => Run(OpenOnceTapped());

    IEnumerable<Wait> OpenOnceTapped()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        Opening();
    }
}
