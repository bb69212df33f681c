namespace Kelvaroshin.Game.Combat;

/// <summary>How an arc picks the frame of its texture sheet at each new shape.</summary>
public enum ArcAnimationMode
{
    None = 0,
    Random = 1,
    Loop = 2,
    PingPong = 3,
}
