namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Numbers for what the health models report. They are handed out switched off and nothing switches them on, so
/// they stay unseen: the numbers that show come from <see cref="DamageTextPool"/>.
/// </summary>
public class HealthSystemUIVisualHandler : Component
{
    public Template<DamageTextValue>? numberTemplate;
    public Transform? damageValueParent;
    public List<DamageTextValue> textsPool = [];
    public DamageTextValue? currentText;
    public int numberToSpawn;
    public DamageTextValue? currentValueText;

    public void OnShowDamage(int amount, bool crit, Transform where) => Show("-" + amount, crit, where);

    public void OnShowHeal(int amount, Transform where) => Show("+" + amount, false, where);

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < numberToSpawn; i++)
            Make();
    }

    protected override void OnEnabled() => HealthSystemBase.OnShowVisualDamage += OnShowDamage;

    protected override void OnDisabled() => HealthSystemBase.OnShowVisualDamage -= OnShowDamage;

    void Show(string value, bool crit, Transform where)
    {
        var number = textsPool.Find(candidate => !candidate.Owner.IsSwitchedOn) ?? Make();
        if (number is null)
            return;
        currentText = currentValueText = number;
        number.SetUp(value, crit, where);
    }

    DamageTextValue? Make()
    {
        if (numberTemplate is null)
            return null;
        var number = numberTemplate.Build();
        number.Owner.SetActive(false);
        (damageValueParent ?? Transform).Owner.AddChild(number.Owner);
        textsPool.Add(number);
        return number;
    }
}
