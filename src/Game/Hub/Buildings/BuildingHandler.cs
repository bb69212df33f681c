namespace Kelvaroshin.Game.Hub;

/// <summary>
/// A hall building's hold: standing in its trigger fills a ring over <see cref="timerAmount"/> seconds of real time,
/// and a full ring runs the building's action once, until the hero leaves and comes back.
/// </summary>
public class BuildingHandler : Component, IBuildingHandler
{
    public static event Action? OnStartInteraction;
    public static event Action? OnStopingInteraction;
    public static event Action<BuildingHandler>? FinishedInteraction;

    /// <summary>Every frame of a running hold, with the time held and the time needed.</summary>
    public static event Action<float, float>? OnInteraction;

    public float timer;
    public float timerAmount = 0.6f;
    public bool startInteraction;

    /// <summary>What swells as the hold starts, ends or is left.</summary>
    public Transform? RootObject;
    public BuildingType m_BuildingType;

    public virtual void StartInteraction()
    {
        OnStartInteraction?.Invoke();
        Punch(0.1f, 0.25f, 5, Ease.InOutBounce);
        startInteraction = true;
    }

    public virtual void StopInteraction()
    {
        Punch(0.05f, 0.2f, 2, Ease.OutCubic);
        OnStopingInteraction?.Invoke();
        startInteraction = false;
        timer = 0;
    }

    protected override void OnFrame() => Step();

    /// <summary>A frame of the hold.</summary>
    protected virtual void Step()
    {
        if (!startInteraction)
            return;
        timer += Time.UnscaledDelta;
        RaiseInteraction();
        if (timer < timerAmount)
            return;
        Finish();
    }

    /// <summary>The hold is full: the action runs and the building bounces.</summary>
    protected void Finish()
    {
        FinishedInteraction?.Invoke(this);
        Punch(0.2f, 0.25f, 2, Ease.InCubic);
        startInteraction = false;
    }

    protected static void RaiseStart() => OnStartInteraction?.Invoke();

    protected static void RaiseStop() => OnStopingInteraction?.Invoke();

    protected void RaiseInteraction() => OnInteraction?.Invoke(timer, timerAmount);

    /// <summary>Swells the building's root and lets it spring back, finishing any swell still under way.</summary>
    protected void Punch(float strength, float seconds, int vibrato, Ease ease) =>
        PunchOf(RootObject, strength, seconds, vibrato, ease);

    protected static void PunchOf(Transform? target, float strength, float seconds, int vibrato, Ease ease)
    {
        if (target is null)
            return;
        target.CompleteTweens();
        target.PunchScale(new Vector3(strength), seconds, vibrato, elasticity: 1).WithEase(ease);
    }
}
