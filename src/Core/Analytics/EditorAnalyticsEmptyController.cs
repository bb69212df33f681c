/*
 * Fills the analytics provider's role without sending anything. Starting it marks it ready and
 * raises OnInitialize inside the same call, so GameEventsManager counts it as started straight
 * away.
 */
namespace io.quelfin.core;

/// <summary>A provider that starts at once and drops every event.</summary>
public sealed class EditorAnalyticsEmptyController : Component, IAnalytics
{
    bool m_isInit;

    public event EventHandler? OnInitialize;

    /// <summary>
    /// Start-up here cannot fail, so handlers are discarded and nothing is kept to raise.
    /// </summary>
    public event EventHandler? OnFailedToInitialize
    {
        add { }
        remove { }
    }

    public void InitializeAnalytics()
    {
        // Set before the event, so a handler that asks IsInitialized already gets true.
        m_isInit = true;
        OnInitialize?.Invoke(this, EventArgs.Empty);
    }

    public bool IsInitialized() => m_isInit;

    public void IAPView(object[] values) { }

    public void IAPImpression(object[] values) { }

    public void IAPInitiate(object[] values) { }

    public void IAPComplete(object[] values) { }

    public void Sink(object[] values) { }

    public void Source(object[] values) { }

    public void Progression(object[] values) { }

    public void CoustomEvent(object[] values) { }

    public void Ads(object[] values) { }
}
