namespace Kelvaroshin.Game.Hub;

/// <summary>A full-screen panel under a <see cref="UIManager"/>, faded in and out through its canvas group.</summary>
public class PanelBase : Component
{
    const float FadeSeconds = 0.2f;

    public CanvasGroup m_CanvasGourp = null!;

    Tween? fade;

    public virtual void Initialize()
    {
        m_CanvasGourp = Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        m_CanvasGourp.Interactable = false;
        m_CanvasGourp.BlocksPointer = false;
        m_CanvasGourp.Alpha = 0;
    }

    public virtual void Open()
    {
        Owner.SetActive(true);
        m_CanvasGourp.Alpha = 0;
        m_CanvasGourp.Interactable = true;
        m_CanvasGourp.BlocksPointer = true;
        // A fade-out still running would hide the panel again once it ends.
        Fade(m_CanvasGourp.TweenAlpha(1, FadeSeconds));
        OnOpen();
    }

    public virtual void Close()
    {
        Fade(m_CanvasGourp.TweenAlpha(0, FadeSeconds).Then(() => Owner.SetActive(false)));
        m_CanvasGourp.Interactable = false;
        m_CanvasGourp.BlocksPointer = false;
        OnClose();
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    void Fade(Tween next)
    {
        fade?.Kill();
        fade = next;
    }
}
