namespace Kelvaroshin.Playtest.Showroom;

/// <summary>A list of exhibits. The showroom finds every class that implements it.</summary>
interface IExhibitList
{
    IEnumerable<Exhibit> Exhibits { get; }
}
