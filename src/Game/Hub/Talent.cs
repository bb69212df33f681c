namespace Kelvaroshin.Game.Hub;

/// <summary>One level of one talent.</summary>
public sealed class Talent
{
    public TalentType TalentType;

    /// <summary>The row's place in its table, which is the level it stands for.</summary>
    public int TalentsIndex;

    /// <summary>What the hero's stats take from the talent at this level.</summary>
    public float values;

    public Sprite? Icon;
}
