namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What a simulated service shows in place of the real thing: a panel over a dimmed screen, headed with what it
/// stands for, and on it a note that nothing real happens.
/// </summary>
static class SimulatedPanel
{
    public static (SceneObject Screen, SceneObject View, SceneObject Panel) Build(
        string name,
        ScreenOrder order,
        string heading,
        float height
    )
    {
        var screen = Widgets.Screen(name, order);
        var view = screen.AddLayer("View");
        view.AddWash("Dim", Palette.Night with { A = 0.86f }).BlocksPointer = true;
        var panel = view.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(900, height)));
        panel.AddHeading(heading);
        return (screen, view, panel);
    }

    /// <param name="at">The note's height on the panel, from its centre.</param>
    public static void AddNote(SceneObject panel, string text, float at) =>
        panel.AddLabel(text, 40, LayoutRect.At(LayoutRect.Centre, new(0, at), new(760, 200))).Weight =
            FontWeight.Regular;
}
