namespace Kelvaroshin.Game.Combat;

/// <summary>The ring under the hero's target.</summary>
public class TargetVisual : Component
{
    public Transform bottomTargeting = null!;
    public Transform? currentTarget;
    public bool tweening;

    public void OnSetupTarget(Transform? target) => throw new NotImplementedException();
}
