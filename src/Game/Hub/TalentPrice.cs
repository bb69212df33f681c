namespace Kelvaroshin.Game.Hub;

/// <summary>The price of a purchase made when <see cref="TalentsIndex"/> talents have been bought in all.</summary>
public sealed class TalentPrice
{
    public int TalentsIndex;
    public int Price;
}
