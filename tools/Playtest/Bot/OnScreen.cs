namespace Kelvaroshin.Playtest.Bot;

/// <summary>What a finger can press: a button whose middle shows on the screen with nothing over it.</summary>
static class OnScreen
{
    public static Vector2 Centre(Component widget) => widget.Owner.Rect.WorldArea.At(LayoutRect.Centre);

    /// <summary>Whether a tap at the button's middle would reach it, as the pointer's own routing finds it.</summary>
    public static bool Pressable(Button? button)
    {
        if (button is not { Responds: true })
            return false;
        for (var under = Canvas.ObjectAt(Centre(button)); under is not null; under = under.Parent)
            if (under.Find<IPressListener>() is Component { IsRunning: true })
                return under == button.Owner;
        return false;
    }

    /// <summary>The buttons of a name that can be pressed now, under a root or anywhere.</summary>
    public static List<Button> Named(string name, SceneObject? under = null) =>
        (under?.FindAllInTree<Button>() ?? Stage.FindAll<Button>())
            .Where(button => button.Owner.Name == name && Pressable(button))
            .ToList();

    public static void Tap(Button button) => Finger.Tap(Centre(button));
}
