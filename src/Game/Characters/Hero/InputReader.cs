namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>Turns the "GamePlay" actions into events.</summary>
public class InputReader : DataAsset
{
    public event Action<Vector2>? OnMove;
    public event Action? OnJumpPressed;

    public void SetGamePlay() => throw new NotImplementedException();
}
