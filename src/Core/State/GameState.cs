/*
 * Names the phases of play that GameManager holds and announces.
 */
namespace io.quelfin.core;

public enum GameState
{
    Prepare = 0,
    Playing = 1,
    Paused = 2,
    PreGameOver = 3,
    GameOver = 4,
    PrePlaying = 5,
    RePlaying = 6,
    Continu = 7,
}
