namespace Kelvaroshin.Game.Hub;

/// <summary>One level of one talent.</summary>
public class Talent
{
    public TalentType TalentType;
    public int TalentsIndex;
    public float values;
    public Sprite? Icon;
}
