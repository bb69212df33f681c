/*
 * Checks the hall's layout as rectangles on the screen. At three screen shapes, each building's
 * name must be wholly visible and overlap no other name, badge or header. Names and badges stand
 * in the world and go through OnScreen, which projects them with the main camera, while HUD parts
 * already give screen areas through WorldArea. Another test checks that parts of the HUD hide
 * while a panel is open and come back afterwards.
 */
namespace Kelvaroshin.Tests.Content.Scenes;

public sealed class HallLayoutTests : IDisposable
{
    readonly HallFixture hall = new();

    public void Dispose()
    {
        // The display size is static and outlives the game, so it is put back for the tests that
        // follow.
        Display.Size = Display.ReferenceSize;
        hall.Dispose();
    }

    /// <summary>
    /// With the hero just landed, every building's name is wholly on the screen and clear of the other names, of
    /// every keeper's badge that can show, all shown at once, of the hero's level and of the header.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    [InlineData(824, 1920)]
    public void EveryBuildingsNameIsInViewAndClearOfTheRest(int width, int height)
    {
        hall.Game.StepSeconds(2);
        // The shop's badge never shows.
        foreach (var badge in Stage.FindAll<NpcPopUpHandler>().Where(badge => badge is not IAPPopupHandler))
            badge.ShowPopup();
        Display.Size = new(width, height);
        // One step lets the hall take up the new size before anything is measured.
        hall.Game.Step();

        // Keyed by the building's object name; two buildings with the same name would throw here.
        var names = Stage
            .FindAll<BuildingController>()
            .ToDictionary(
                building => building.Owner.Name,
                building =>
                    OnScreen(
                        building.Owner.Children.Single(child => child.Name == "Name").FindAllInTree<Label>().Single()
                    )
            );
        Assert.Equal(6, names.Count);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var clear = Stage
            .FindAll<NpcArrowSign>()
            .Select(arrow => ("badge over a keeper", OnScreen(arrow.Owner.Rect)))
            .Concat(Stage.FindAll<MainLevelUIHandler>().Select(level => ("hero level", level.Owner.Rect.WorldArea)))
            .Concat(Stage.FindAll<ResourcesStatsUI>().Select(pill => ("header", pill.Owner.Parent!.Rect.WorldArea)))
            .ToList();
        foreach (var (name, area) in names)
        {
            // The intersection equals the area only when nothing is cut off: a name from x -10 to
            // 90 would come back as 0 to 90 and fail.
            Assert.True(screen.Intersect(area) == area, $"{name} at {area} is not wholly on {screen}");
            foreach (var (other, elsewhere) in names.Where(entry => entry.Key != name))
                Assert.False(area.Overlaps(elsewhere), $"{name} overlaps {other}");
            foreach (var (what, elsewhere) in clear)
                Assert.False(area.Overlaps(elsewhere), $"{name} at {area} overlaps the {what} at {elsewhere}");
        }
    }

    [Fact]
    public void TheHeroLevelAndTheSettingsGearStepAsideWhileAPanelIsOpen()
    {
        // Gathered before the panel opens, so the same groups are checked while hidden and again
        // once restored.
        var groups = Stage
            .FindAll<MainLevelUIHandler>()
            .Select(level => level.Owner.Get<CanvasGroup>())
            .Append(
                Stage.FindAll<Button>().Single(button => button.Owner.Name == "Hud/settings").Owner.Get<CanvasGroup>()
            )
            .ToList();
        UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
        hall.Game.Step();
        Assert.All(groups, group => Assert.Equal((0, false), (group.Alpha, group.Interactable)));
        UIManager.Instance.CloseCurrentPanel();
        hall.Game.Step();
        Assert.All(groups, group => Assert.Equal((1, true), (group.Alpha, group.Interactable)));
    }

    /// <summary>The text of a label in the world, as the screen shows it.</summary>
    static Rect OnScreen(Label label)
    {
        // Measures the words and not the label's box, which can be larger. Text 4 by 1 around (0,
        // 0) gives (-2, -0.5) to (2, 0.5), which is right only for centred text.
        var (centre, half) = (label.Owner.Rect.Area.At(LayoutRect.Centre), label.TextSize / 2);
        return OnScreen(label.Owner.Rect, new(centre - half, centre + half));
    }

    static Rect OnScreen(LayoutRect rect) => OnScreen(rect, rect.Area);

    static Rect OnScreen(LayoutRect rect, Rect local)
    {
        // All four corners are projected, because a tilted rectangle does not stay upright on the
        // screen and two opposite corners could miss its extent. The result is the upright box
        // around them.
        var corners = (Vector2[])[local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var shown = corners
            .Select(corner => Camera.Main!.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), rect.ToWorld)))
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        return new(shown.Aggregate(Vector2.Min), shown.Aggregate(Vector2.Max));
    }
}
