namespace Kelvaroshin.Game.Characters;

/// <summary>The questions that the states of every machine ask of their condition lists.</summary>
public static class StateConditions
{
    /// <summary>
    /// Whether a state was given any conditions. A state without them is reported, in every frame that asks, as an
    /// authoring fault; its list then counts as met.
    /// </summary>
    /// <param name="which">"Enter" or "Exit".</param>
    public static bool AreGiven(IReadOnlyList<StateConditionsBase>? conditions, string stateName, string which)
    {
        if (conditions is null)
            Log.Error($"This State {stateName}List {which} Conditions is Null");
        else if (conditions.Count == 0)
            Log.Error($"This State {stateName}List {which} Conditions is Empty");
        return conditions is { Count: > 0 };
    }

    // Asked by every character in every frame: counted through by index, since going through a list known only as
    // read-only makes a new enumerator each time.

    /// <summary>Asked in list order, up to the first that holds.</summary>
    public static bool AnyHolds(IReadOnlyList<StateConditionsBase> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
            if (conditions[i].IsConditionValid())
                return true;
        return false;
    }

    /// <summary>Asked in list order, up to the first that fails.</summary>
    public static bool AllHold(IReadOnlyList<StateConditionsBase> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].IsConditionValid())
                return false;
        return true;
    }
}
