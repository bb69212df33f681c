namespace Kelvaroshin.Game.Characters;

/// <summary>Turns the controls of "GamePlay" into two plain events, and switches that map on when it is loaded.</summary>
public sealed class InputReader : DataAsset, GameInputMap.IGamePlayActions
{
    public const string Shipped = "Input/InputReader";

    public GameInputMap? gameInputMap;

    /// <summary>The stick or keys: y is forward. It is zero when they come to rest.</summary>
    public event Action<Vector2>? OnMove;

    /// <summary>Raised in every phase of a press, so up to three times for one.</summary>
    public event Action? OnJumpPressed;

    public void OnMovement(ActionNotice context) => OnMove?.Invoke(context.Value);

    public void OnJump(ActionNotice context) => OnJumpPressed?.Invoke();

    public void SetGamePlay() => gameInputMap!.GamePlay.Enable();

    /// <summary>Makes the map the first time; later calls change nothing, not even a map switched off since.</summary>
    public void OnEnable()
    {
        if (gameInputMap is not null)
            return;
        gameInputMap = new();
        gameInputMap.GamePlay.SetCallbacks(this);
        gameInputMap.GamePlay.SetCallbacks(this);
        SetGamePlay();
    }

    public void OnDisable() => gameInputMap?.GamePlay.Disable();

    protected override void OnLoaded() => OnEnable();
}
