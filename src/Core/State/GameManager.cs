/*
 * Keeps the current game state and announces each real change through a static event, whose
 * handlers outlive any one instance until they are removed.
 */
namespace io.quelfin.core;

public sealed class GameManager : SceneSingleton<GameManager>
{
    public bool showInterAds;

    GameState _gameState = GameState.Prepare;
    GameState _oldState;

    /// <summary>Raised with the new state, then the old one.</summary>
    public static event Action<GameState, GameState>? GameStateChanged;

    public GameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState)
                return;
            (_oldState, _gameState) = (_gameState, value);
            // Both fields are already updated here, so a handler that reads GameState sees the new
            // state.
            GameStateChanged?.Invoke(_gameState, _oldState);
        }
    }

    protected override void OnFirstFrame()
    {
        GameState = GameState.Prepare;
        showInterAds = true;
    }
}
