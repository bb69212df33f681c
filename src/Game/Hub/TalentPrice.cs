namespace Kelvaroshin.Game.Hub;

public class TalentPrice
{
    public int TalentsIndex;
    public int Price;
}
