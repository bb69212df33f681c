/*
 * Draws the progress of whichever building is held, driven by BuildingHandler's static events, so
 * it needs no reference to a building. A start fades the ring in, each frame of the hold sets its
 * fill, and a stop or a full hold fades it out and empties it.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>The ring under the hero that fills while a building is held, and fades when the hold ends.</summary>
public class InteractionCircleController : Component
{
    const float FadeSeconds = 0.2f;

    public Image m_Image = null!;
    public CanvasGroup m_CanvasGroup = null!;

    protected override void OnCreated()
    {
        // Unless set beforehand, the ring is the first image in this object's tree, so there must
        // be one.
        m_Image ??= Owner.FindAllInTree<Image>()[0];
        m_CanvasGroup ??= Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        m_CanvasGroup.Alpha = 0;
        m_CanvasGroup.BlocksPointer = false;
        m_Image.FillAmount = 0;
    }

    protected override void OnEnabled()
    {
        BuildingHandler.OnStartInteraction += Show;
        BuildingHandler.OnInteraction += Fill;
        BuildingHandler.OnStopingInteraction += Hide;
        BuildingHandler.FinishedInteraction += Hide;
    }

    protected override void OnDisabled()
    {
        BuildingHandler.OnStartInteraction -= Show;
        BuildingHandler.OnInteraction -= Fill;
        BuildingHandler.OnStopingInteraction -= Hide;
        BuildingHandler.FinishedInteraction -= Hide;
    }

    void Show()
    {
        // Finishes a fade still under way, so that two fades do not pull at the alpha together.
        m_CanvasGroup.CompleteTweens();
        m_CanvasGroup
            .TweenAlpha(1, FadeSeconds)
            .Then(() => m_Image.Transform.PunchScale(new Vector3(0.3f), 0.3f, vibrato: 3, elasticity: 1));
        m_Image.FillAmount = 0;
    }

    /// <summary>
    /// Held 0.3 of 0.6 seconds, the ring is half full. The last frame can overshoot, hence the
    /// clamp; a needed time of zero counts as full and avoids the division.
    /// </summary>
    void Fill(float timer, float timerAmount) =>
        m_Image.FillAmount = timerAmount > 0 ? Math.Clamp(timer / timerAmount, 0, 1) : 1;

    void Hide(BuildingHandler _) => Hide();

    void Hide()
    {
        m_CanvasGroup.CompleteTweens();
        m_CanvasGroup.TweenAlpha(0, FadeSeconds);
        m_Image.FillAmount = 0;
    }
}
