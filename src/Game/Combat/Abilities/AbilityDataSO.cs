namespace Kelvaroshin.Game.Combat;

/// <summary>The base of weapon and character abilities; one step of an upgrade chain.</summary>
public class AbilityDataSO : DataAsset
{
    public Sprite? abilityIcon;

    /// <summary>Kept equal to the asset's name: the steps of a chain are matched by it.</summary>
    public string abilityName = "";
    public ItemRarity rarity;
    public string abilityDescription = "";
    public int weightPercentage = 10;

    /// <summary>The lower step that this ability upgrades.</summary>
    public AbilityDataSO? prevoiusAbility;
    public bool isStackable;

    public virtual void OnValidate() => abilityName = AssetName;

    public AbilityDataSO? GetUpgradedAbility() => prevoiusAbility;

    protected override void OnLoaded() => OnValidate();
}
