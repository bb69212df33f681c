/*
 * Builds one board, shown without a floor, from the ability catalogue: a grid four across, with an
 * icon above its name for each ability that follows no other.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The picture of every ability chain, with the name of its first step, on an indigo board.</summary>
sealed class AbilityExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits => [new("ability-icons", Board, 0.1f, Floor: false)];

    static SceneObject Board()
    {
        var board = Widgets.Screen("Abilities", ScreenOrder.Scene);
        board.AddWash("Back", Palette.Night);
        var catalog = Assets.Load<AbilitiesContainer>("Abilities/All abilities")!;
        // Later steps of a chain point back to the one before, so a null here marks the first.
        var firsts = catalog.abilities.Where(ability => ability.prevoiusAbility is null).ToList();
        for (var i = 0; i < firsts.Count; i++)
        {
            // For example, i = 5 gives row 1, column 1, at (-135, 430).
            var (row, column) = Math.DivRem(i, 4);
            var at = new Vector2(-405 + column * 270, 760 - row * 330);
            var ability = firsts[i];
            board.AddImage(ability.abilityIcon!.Name, LayoutRect.At(LayoutRect.Centre, at, new(200, 200)));
            board.AddLabel(
                ability.abilityName,
                34,
                LayoutRect.At(LayoutRect.Centre, at - new Vector2(0, 135), new(260, 50))
            );
        }
        return board;
    }
}
