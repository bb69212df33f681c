namespace Kelvaroshin.Game.Run;

/// <summary>The hero's level across runs, and the experience toward its next cap.</summary>
public sealed class HeroStateSaveData : SavableDataSimple<HeroStateSaveData>
{
    public int playerLevel;
    public int playerCurrentExp;
}
