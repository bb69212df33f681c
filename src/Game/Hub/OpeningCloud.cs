namespace Kelvaroshin.Game.Hub;

/// <summary>One of the clouds that fly out of the picture when the hall opens.</summary>
public class OpeningCloud : Component
{
    /// <summary>How far a cloud flies.</summary>
    const float Distance = 100;

    public CloudMovement movement;
    public float duration;
    public Ease ease;

    public enum CloudMovement
    {
        Top = 0,
        Left = 1,
        Right = 2,
        Bottom = 3,
    }

    public void StartTranstion(float delay)
    {
        var from = Transform.LocalPosition;
        var to = movement switch
        {
            CloudMovement.Top => from + Vector3.UnitZ * Distance,
            CloudMovement.Left => from - Vector3.UnitX * Distance,
            CloudMovement.Right => from + Vector3.UnitX * Distance,
            CloudMovement.Bottom => from - Vector3.UnitZ * Distance,
            _ => Vector3.Zero,
        };
        Transform.TweenLocalPosition(to, duration).WithEase(ease).WithDelay(delay).OnGameTime();
    }
}
