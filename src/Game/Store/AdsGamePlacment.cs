namespace Kelvaroshin.Game.Store;

/// <summary>One place in the game that shows an ad, known by the id that callers pass.</summary>
public sealed class AdsGamePlacment
{
    public AdType adType;
    public string ID = "";

    /// <summary>An interstitial that shows by itself every <see cref="timeToInvock"/> seconds of play.</summary>
    public bool IsTimer;
    public string frequancy = "";
    public float timeToInvock;
    public float curruntTimer;
}
