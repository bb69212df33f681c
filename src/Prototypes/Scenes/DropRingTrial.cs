using Kelvaroshin.Prototypes.Loot;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>Throws its coins from the middle of the floor, and once they are at rest calls them to the hero.</summary>
sealed class DropRingTrial : Component
{
    /// <summary>How long a throw may bounce before its coins are called in anyway.</summary>
    const float MostBouncing = 6;

    public required List<DropTest> drops { get; init; }
    public required Transform hero { get; init; }
    public required Label caughtText { get; init; }
    public int caught;

    protected override void OnEnabled() => drops.ForEach(drop => drop.OnCollected += Caught);

    protected override void OnDisabled() => drops.ForEach(drop => drop.OnCollected -= Caught);

    protected override void OnFirstFrame()
    {
        Show();
        Run(Throws());
    }

    void Caught(DropTest drop)
    {
        caught++;
        Show();
    }

    void Show() => caughtText.Text = $"Coins caught: {caught}";

    IEnumerable<Wait> Throws()
    {
        while (true)
        {
            foreach (var (index, drop) in drops.Index())
            {
                drop.Transform.Position = new(0.6f * (index - drops.Count / 2), 0.6f, 0.5f);
                drop.DropRing();
            }
            var thrown = Time.Now;
            yield return Wait.Until(() => drops.All(drop => drop.isIdle) || Time.Now - thrown > MostBouncing);
            yield return Wait.Seconds(1.5f);
            drops.ForEach(drop => drop.CollectItem(hero));
            yield return Wait.Until(() => drops.All(drop => !drop.Owner.IsActive));
            yield return Wait.Seconds(0.8f);
        }
    }
}
