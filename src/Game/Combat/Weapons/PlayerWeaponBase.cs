namespace Kelvaroshin.Game.Combat;

public class PlayerWeaponBase : WeaponBaseScript
{
    public const string weaponPath = "io.quelfin.kelvaroshin.weapon.";

    /// <summary>The catalog ids of the items this weapon stands for.</summary>
    public List<string> elementIDs = [];

    /// <summary>Worn when no weapon is equipped.</summary>
    public bool isDefault;
    public List<string> currentList = [];

    public virtual List<string>? GetItemID() => throw new NotImplementedException();
}
