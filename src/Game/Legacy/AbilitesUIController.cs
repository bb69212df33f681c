namespace Kelvaroshin.Game.Legacy;

/// <summary>Fills the slot machine's reels with abilities from a list and sets them spinning.</summary>
public class AbilitesUIController : Component
{
    const int PerReel = 3;

    public AbilitiesContainer? abilitiesContainer;

    /// <summary>The reels, from the left.</summary>
    public List<AbilityUIHandler> listOfAbilitiesHandlers = [];
    public List<AbilityDataSO> currentAbilitiesAvalible = [];

    /// <summary>Three abilities to a reel, each drawn with an equal chance; none on two reels or twice on one.</summary>
    public void Init()
    {
        currentAbilitiesAvalible = [.. (abilitiesContainer?.abilities ?? []).Distinct()];
        foreach (var reel in listOfAbilitiesHandlers)
        {
            List<AbilityDataSO> drawn = [];
            // A list too short for every reel leaves the last ones with fewer entries.
            while (drawn.Count < PerReel && currentAbilitiesAvalible.Count > 0)
            {
                var index = Rng.Rules.Whole(0, currentAbilitiesAvalible.Count);
                drawn.Add(currentAbilitiesAvalible[index]);
                currentAbilitiesAvalible.RemoveAt(index);
            }
            reel.InitElements(drawn);
        }
    }

    /// <summary>Each reel spins a second longer and further than the one before it, so they stop in turn.</summary>
    public void Shuffle()
    {
        for (var i = 0; i < listOfAbilitiesHandlers.Count; i++)
            listOfAbilitiesHandlers[i].OnScrollDown(2 + i, -10_000 - 2_000 * i);
    }
}
