using Kelvaroshin.Game.Legacy;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class WrappingListSceneTests
{
    [Fact]
    public void TheListGoesRoundPastItsFirstAbilityAndTellsWhatStoppedInItsFrame()
    {
        using var game = PrototypeSteps.Launch(PrototypeScenes.WrappingList);
        game.Step();
        var list = Stage.FindAll<WrappingList>().Single();
        var entries = list.Owner.FindAllInTree<AbilityUIElement>();
        var told = Stage.FindAll<Label>().Single(label => label.Text == entries[0].data!.abilityDescription);

        var middle = list.Owner.Rect.WorldArea.At(LayoutRect.Centre);
        game.Drag(middle, middle - new Vector2(0, list.Pitch), frames: 60);
        game.StepUntil(() => !list.IsMoving, 2);
        Assert.Equal(entries.Count - 1, list.CentredIndex);
        Assert.Equal(entries[^1].data!.abilityDescription, told.Text);
        Near.Equal(middle, entries[^1].Owner.Rect.WorldArea.At(LayoutRect.Centre));
    }
}
