namespace Kelvaroshin.Services.Purchases;

/// <summary>A purchase that the simulated store asks the player to confirm, in place of a real payment.</summary>
public sealed class SimulatedPurchase(ListedProduct product, Action<bool> answered)
{
    public ListedProduct Product { get; } = product;

    public bool IsAnswered { get; private set; }

    public void Buy() => Answer(true);

    public void Cancel() => Answer(false);

    void Answer(bool bought)
    {
        if (IsAnswered)
            return;
        IsAnswered = true;
        answered(bought);
    }
}
