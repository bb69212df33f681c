namespace Kelvaroshin.Content;

/// <summary>What things are to the shots and blades that touch them; the rules compare these texts.</summary>
static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>Walls and cover, which stop a shot or turn a bouncing one.</summary>
    public const string Wall = "Wall";
}
