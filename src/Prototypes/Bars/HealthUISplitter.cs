namespace Kelvaroshin.Prototypes.Bars;

/// <summary>The start of a bar that was to be built of segments: it makes one.</summary>
public class HealthUISplitter : Component
{
    public Template? healthBar;

    public void SetUpHealthBars() => healthBar?.Instantiate(Owner);
}
