namespace Kelvaroshin.Game.Boot;

/// <summary>How the title image moves to its final layout; durations are in seconds.</summary>
public struct LoadingScreenTweenSettings()
{
    public float anchoredPositionduration = 2;
    public float anchorMaxduration = 2;
    public float anchorMinonduration = 2;
    public float sizeDeltaduration = 2;
    public Ease anchoredPositionease;
    public Ease anchorMaxease;
    public Ease anchorMinease;
    public Ease sizeDeltaease;
}
