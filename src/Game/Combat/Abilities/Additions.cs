using System.Runtime.CompilerServices;

namespace Kelvaroshin.Game.Combat;

/// <summary>
/// What a percentage ability added to each record, latest last, so that taking it off takes exactly that away: a
/// percentage of the raised value would take more, and an upgrade or a second pick would weaken the weapon.
/// </summary>
sealed class Additions<T>
    where T : struct
{
    readonly ConditionalWeakTable<WeaponStatsBase, Stack<T>> added = [];

    public void Remember(WeaponStatsBase record, T amount) => added.GetOrCreateValue(record).Push(amount);

    /// <summary>The latest addition to a record; none if this ability never changed it.</summary>
    public T? Forget(WeaponStatsBase record) =>
        added.TryGetValue(record, out var amounts) && amounts.TryPop(out var amount) ? amount : null;
}
