namespace Kelvaroshin.Game.Characters;

/// <summary>The raw move axes of one frame.</summary>
public struct CharacterInGameInputs
{
    public float MoveAxisForward;
    public float MoveAxisRight;
}
