namespace Kelvaroshin.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Every pass begins at the start.</summary>
    Restart,

    /// <summary>Every second pass runs backward.</summary>
    BackAndForth,
}
