namespace Kelvaroshin.Playtest.Bot;

/// <summary>What the hall bot saw come of one visit to the hall, in the order it went round.</summary>
public sealed class HallDiary
{
    readonly List<string> visited = [];

    /// <summary>The buildings whose panel or ad opened, or whose gate was paid.</summary>
    public IReadOnlyList<string> Visited => visited;

    public int Worn { get; set; }
    public int TakenOff { get; set; }
    public int Merged { get; set; }
    public int Learnt { get; set; }
    public int AdsWatched { get; set; }
    public int AdsClosedEarly { get; set; }

    /// <summary>How often it said yes to the simulated store, and how often no.</summary>
    public int Bought { get; set; }
    public int Declined { get; set; }

    /// <summary>How often the gate could not be paid.</summary>
    public int Short { get; set; }

    public void Went(string building) => visited.Add(building);

    public override string ToString()
    {
        List<string> deeds = [];
        void Tell(int count, string what)
        {
            if (count > 0)
                deeds.Add($"{count} {what}");
        }
        Tell(Worn, "worn");
        Tell(TakenOff, "taken off");
        Tell(Merged, "merged");
        Tell(Learnt, "learnt");
        Tell(AdsWatched, "ads watched");
        Tell(AdsClosedEarly, "ads closed early");
        Tell(Bought, "bought");
        Tell(Declined, "declined");
        Tell(Short, "times short of energy");
        return $"{string.Join(", ", visited)}{(deeds.Count > 0 ? $" ({string.Join(", ", deeds)})" : "")}";
    }
}
