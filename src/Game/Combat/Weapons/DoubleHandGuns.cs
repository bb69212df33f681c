namespace Kelvaroshin.Game.Combat;

/// <summary>Two guns that fire in turn, the left one first.</summary>
public class DoubleHandGuns : WeaponBaseScript
{
    public Transform leftGun = null!;
    public Transform rightGun = null!;
    public bool shotFromLeft;

    public override Transform? GetProjectailShotPos()
    {
        shotFromLeft = !shotFromLeft;
        return shotFromLeft ? leftGun : rightGun;
    }
}
