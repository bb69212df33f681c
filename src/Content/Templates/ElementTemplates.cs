using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Templates;

/// <summary>The lasting effects of the four elements, and the managers that put them on the enemies that are hit.</summary>
static class ElementTemplates
{
    public static readonly Template<BlazeEffect> Burn = new Template("Burn", BuildBurn).As<BlazeEffect>();
    public static readonly Template<PoisonMist> Mist = new Template("Poison mist", BuildMist).As<PoisonMist>();
    public static readonly Template<ElectricArcEffect> Arc = new Template("Bolt arc", BuildArc).As<ElectricArcEffect>();
    public static readonly Template<FreezeEffect> Frost = new Template("Frost", BuildFrost).As<FreezeEffect>();

    /// <summary>One manager of each element, as the run scene holds them.</summary>
    public static SceneObject Managers()
    {
        var elements = new SceneObject("Elements");
        elements.Add(new BlazeAbilityEffectManager { blazeEffectPrefab = Burn });
        elements.Add(new PoisonAbilityEffectManager { poisonMistPrefab = Mist });
        elements.Add(new BoltEffectManager { arcEffectPrefab = Arc });
        elements.Add(
            new FreezeAbilityEffectManager
            {
                freezeEffectPrefab = Frost,
                freezingEffectColor = ElementEffects.FreezeCyan,
            }
        );
        return elements;
    }

    static SceneObject BuildBurn()
    {
        var burn = ElementEffects.Blaze();
        // The flames are drawn from the feet up; the burn sits a little under its target.
        burn.Add(new BlazeEffect { offset = new(0, 0.1f, 0) });
        return burn;
    }

    static SceneObject BuildMist()
    {
        var mist = ElementEffects.PoisonMist();
        mist.Add<PoisonMist>();
        return mist;
    }

    static SceneObject BuildArc()
    {
        var arc = ElementEffects.BoltArc();
        // From chest to chest.
        // Finer halvings than five bend it by less than a pixel, and a big fight has dozens of arcs.
        arc.Add(
            new ElectricArcEffect
            {
                StartPosition = new(0, 1, 0),
                EndPosition = new(0, 1, 0),
                Generations = 5,
            }
        );
        return arc;
    }

    static SceneObject BuildFrost()
    {
        var frost = new SceneObject("Frost");
        frost.Add<FreezeEffect>();
        return frost;
    }
}
