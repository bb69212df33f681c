namespace io.quelfin.core;

/// <summary>An analytics provider. It answers <see cref="InitializeAnalytics"/> with one of its two events.</summary>
public interface IAnalytics
{
    event EventHandler? OnInitialize;
    event EventHandler? OnFailedToInitialize;

    void InitializeAnalytics();

    bool IsInitialized();

    void IAPView(object[] values);

    void IAPImpression(object[] values);

    void IAPInitiate(object[] values);

    void IAPComplete(object[] values);

    void Sink(object[] values);

    void Source(object[] values);

    void Progression(object[] values);

    void CoustomEvent(object[] values);

    void Ads(object[] values);
}
