using System.Globalization;

namespace Kelvaroshin.Game.Combat;

/// <summary>Hands out the floating numbers of hits and of burns and poisons.</summary>
public class DamageTextPool : Component
{
    const int MadeAhead = 200;
    const int MostRemembered = 4096;

    /// <summary>Numbers whose places round to the same point of a grid this fine stand in one pile.</summary>
    const float PileSpacing = 0.5f;

    /// <summary>
    /// How many of a pile are drawn: the newest, which all but cover the older ones, themselves the furthest into
    /// their fade. A fight of many quick blows piles hundreds at a few points, and filling them all costs more than
    /// the rest of the frame.
    /// </summary>
    const int MostDrawnInAPile = 3;

    readonly Dictionary<(int, int, int), int> piles = [];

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

    protected override void OnLateFrame()
    {
        piles.Clear();
        var numbers = (damageValueParent ?? Transform).Owner.Children;
        // The newest are last, drawn over the rest.
        for (var i = numbers.Count - 1; i >= 0; i--)
        {
            if (numbers[i].Find<DamageTextValue>() is not { activeObj: true, text: { } label } number)
                continue;
            var at = number.Transform.Position / PileSpacing;
            var pile = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
            var below = piles.GetValueOrDefault(pile);
            piles[pile] = below + 1;
            label.Enabled = below < MostDrawnInAPile;
        }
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
