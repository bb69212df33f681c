using System.Globalization;

namespace Kelvaroshin.Game.Combat;

/// <summary>Hands out the floating numbers of hits and of burns and poisons.</summary>
public class DamageTextPool : Component
{
    const int MadeAhead = 200;
    const int MostRemembered = 4096;

    /// <summary>The text of each damage, made the first time it is shown: big fights show the same few often.</summary>
    static readonly Dictionary<float, string> texts = [];

    static DamageTextPool() => StaticSlots.AtShutdown(texts.Clear);

    public Template<DamageTextValue>? numberTemplate;
    public Transform? damageValueParent;
    public List<DamageTextValue> textsPool = [];
    public DamageTextValue? currentText;

    public void OnSetUpValue(EnemyTakingDamagestats stats)
    {
        if (stats.enemyTransform is not { } where || Free() is not { } number)
            return;
        currentText = number;
        // The newest number is drawn over the older ones.
        number.Owner.SiblingIndex = int.MaxValue;
        number.SetUp(Text(stats.damageValue), stats.isItCrit, where);
    }

    static string Text(float damage)
    {
        if (texts.TryGetValue(damage, out var text))
            return text;
        text = "-" + damage.ToString(CultureInfo.InvariantCulture);
        if (texts.Count < MostRemembered)
            texts[damage] = text;
        return text;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < MadeAhead; i++)
            Make();
    }

    protected override void OnEnabled()
    {
        WeaponsProjectileBase.OnDamageEnemy += OnSetUpValue;
        BlazeEffect.OnDamageEnemy += OnSetUpValue;
        PoisonMist.OnDamageEnemy += OnSetUpValue;
    }

    protected override void OnDisabled()
    {
        WeaponsProjectileBase.OnDamageEnemy -= OnSetUpValue;
        BlazeEffect.OnDamageEnemy -= OnSetUpValue;
        PoisonMist.OnDamageEnemy -= OnSetUpValue;
    }

    /// <summary>The first number that is not showing; when all are, a new one, which stays in the pool.</summary>
    DamageTextValue? Free()
    {
        foreach (var number in textsPool)
            if (!number.activeObj)
                return number;
        return Make();
    }

    DamageTextValue? Make()
    {
        if (numberTemplate is null)
            return null;
        var number = numberTemplate.Instantiate((damageValueParent ?? Transform).Owner);
        textsPool.Add(number);
        return number;
    }
}
