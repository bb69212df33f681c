namespace Kelvaroshin.Content.Screens;

/// <summary>The black that covers the change of room or scene; clear and hidden in between.</summary>
static class TransitionScreen
{
    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Transition", ScreenOrder.Transition);
        var black = screen.AddWash("Black", Palette.Night).Owner;
        black.SetActive(false);
        screen.Add(new TransitionUIHandler { canvasGroup = black.Add(new CanvasGroup { Alpha = 0 }) });
        var second = screen.AddWash("Second black", Palette.Night).Owner;
        second.SetActive(false);
        screen.Add(new BlackScreenHandler { blackScreenCanvas = second.Add(new CanvasGroup { Alpha = 0 }) });
        return screen;
    }
}
