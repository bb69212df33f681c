namespace Kelvaroshin.Game.Hub;

public class TalentManager : SerializedSceneSingleton<TalentManager>
{
    public TalentsDataSO talentsData = null!;

    /// <summary>The row of the player's current level of a talent.</summary>
    public Talent GetCurruntTalent(TalentType talentType) => throw new NotImplementedException();
}
