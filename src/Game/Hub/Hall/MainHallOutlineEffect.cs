namespace Kelvaroshin.Game.Hub;

/// <summary>A glow round a hall object's silhouette that swells and thins without end, to draw the eye to it.</summary>
public class MainHallOutlineEffect : Component
{
    /// <summary>Where each pulse starts: a thin glow.</summary>
    const float StartPower = 4;

    public List<Material> materials = [];
    public float outLineDuartion = 1;
    public float minOutlineFrenssel;
    public float maxOutlineFrenssel = 1;
    public List<Tween> outLineTweeners = [];

    /// <summary>Plays every pulse again from its start.</summary>
    public void StartOutline()
    {
        foreach (var tween in outLineTweeners)
            tween.Restart();
    }

    /// <summary>Takes the materials of every mesh from this object down.</summary>
    public void AddAllMaterials() =>
        materials = [.. Owner.FindAllInTree<MeshVisual>(includeSwitchedOff: true).Select(visual => visual.Material)];

    protected override void OnCreated()
    {
        foreach (var material in materials)
        {
            material.Set(Material.FresnelPower, maxOutlineFrenssel);
            material.Set(Material.FresnelPower, StartPower);
            var tween = Tween
                .Of(
                    this,
                    () => material.GetNumber(Material.FresnelPower),
                    power => material.Set(Material.FresnelPower, power),
                    minOutlineFrenssel,
                    outLineDuartion
                )
                .Looped(LoopMode.BackAndForth)
                .Kept();
            tween.Pause();
            outLineTweeners.Add(tween);
        }
        StartOutline();
    }
}
