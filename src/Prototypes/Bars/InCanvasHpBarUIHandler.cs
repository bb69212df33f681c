namespace Kelvaroshin.Prototypes.Bars;

/// <summary>A pool of world bars for the older health, each given to a health and set up full.</summary>
public class InCanvasHpBarUIHandler : SceneSingleton<InCanvasHpBarUIHandler>
{
    public List<HealthUIHandler> healthUIHandlersPool = [];

    /// <summary>Never filled.</summary>
    public List<CharacterHealthSystem> charactersHealthsInGame = [];

    /// <summary>
    /// Gives a health a resting bar of the template's kind, or a new one, that follows its object from now on.
    /// </summary>
    public HealthUIHandler Init(Health health, Template<HealthUIHandler> template)
    {
        var kind = template.Dormant.GetType();
        var bar = healthUIHandlersPool.Find(made => made.GetType() == kind && !made.Owner.IsSwitchedOn);
        if (bar is null)
        {
            bar = template.Build();
            bar.Owner.SetActive(false);
            Owner.AddChild(bar.Owner);
            healthUIHandlersPool.Add(bar);
        }
        bar.attachedTo = health.Transform;
        health.healthUIHandler = bar;
        bar.calculateBounds = health.Owner.Find<CalculateBounds>();
        bar.Owner.SetActive(true);
        bar.SetUp(health.maxHealth);
        return bar;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        healthUIHandlersPool = [];
    }
}
