namespace Kelvaroshin.Game.Combat;

/// <summary>Where one gun's bullets leave, and whom it follows.</summary>
public class HandGun : Component
{
    public Transform? bulletPos;
    public Transform? currentFollowingEnemy;
}
