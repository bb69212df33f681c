namespace Kelvaroshin.Game.Hub;

/// <summary>One talent's saved level: how many times it has been bought.</summary>
public class TalentSaveData
{
    public TalentType talentType;
    public int Talentindex;
}
