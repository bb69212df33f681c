using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// A run opens on the landing, where nothing is fought: the way from there, through its one gate, into the first
/// fight, walked with a finger on the stick.
/// </summary>
static class LandingWalk
{
    /// <summary>Long enough for the drop, the gate's opening, the walk, the swallow and the fade.</summary>
    const float Patience = 40;

    /// <summary>Walks into the landing's open gate and steps until the next room's enemies have come.</summary>
    public static void Through(GameDriver game, Finger finger)
    {
        var walker = new Walker(finger);
        game.StepUntil(
            () =>
            {
                var hero = PlayerSpawnerHandler.IsInitialized ? PlayerSpawnerHandler.Instance.currentPlayer : null;
                if (hero is not { isSpawned: true })
                    return false;
                if (EnemiesHandler.Instance is { currentEnemies.Count: > 0 })
                    return true;
                if (OpenGate() is { } gate)
                    walker.Into(hero.Transform.Position, gate);
                else
                    walker.Stop();
                return false;
            },
            Patience,
            "the first fight's enemies"
        );
        walker.Stop();
    }

    static GateHandler? OpenGate() =>
        ChapterManager
            .Instance?.roomsManager?.currentRoomGObj?.FindAllInTree<GateHandler>()
            .FirstOrDefault(gate => gate.gateOpened && !gate.playerEntering);
}
