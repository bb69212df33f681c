using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Content.Screens;

/// <summary>Shows what to do at the forge until its main slot holds an item.</summary>
sealed class ShownUntilChosen(MergeUIELementBase main, SceneObject hint) : Component
{
    protected override void OnLateFrame() => hint.SetActive(!main.isTaken);
}
