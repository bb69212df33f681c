namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>
/// The run's music, from the tap on the title to the end of the run. The kind of each room it is set up for tells the
/// music whether to fight, and which fight: "Player state" 2 and "Action Music Loop" 3 for a boss, 0 or 1 for the
/// others, and both 0 between fights.
/// </summary>
public class GamePlayMusicEmitter : EventSoundEmitter
{
    public const string PlayerState = "Player state";
    public const string ActionMusicLoop = "Action Music Loop";

    /// <summary>Set in the scene; nothing here uses it.</summary>
    public GlobalParameterTrigger? m_GlobalParameterTrigger;

    public void ActionRoomHandle(int value)
    {
        ChangeStates(2);
        Mixer.SetParameter(ActionMusicLoop, value);
    }

    public void IdleRoomHandle()
    {
        ChangeStates(0);
        Mixer.SetParameter(ActionMusicLoop, 0);
    }

    public void ChangeStates(int value) => Mixer.SetParameter(PlayerState, value);

    protected override void Hear()
    {
        On(h => GamePlayManager.OnGamePlayStarted += h, h => GamePlayManager.OnGamePlayStarted -= h, PlayEmitter);
        On(h => GamePlayManager.OnGamePlayEnded += h, h => GamePlayManager.OnGamePlayEnded -= h, StopEmitter);
        On<int>(
            h => RoomsManager.OnActionRoomStartEmitter += h,
            h => RoomsManager.OnActionRoomStartEmitter -= h,
            ActionRoomHandle
        );
        On(h => RoomsManager.OnIdleRoom += h, h => RoomsManager.OnIdleRoom -= h, IdleRoomHandle);
    }
}
