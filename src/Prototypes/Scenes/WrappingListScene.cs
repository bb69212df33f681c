using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// A list of the first step of every ability that goes round without end: drag it, fling it or turn the wheel,
/// and it comes to rest with one ability in its frame, which is told below.
/// </summary>
static class WrappingListScene
{
    static readonly Vector2 Row = new(720, 180);

    public static SceneObject Build()
    {
        var scene = PrototypeStage.Build("the wrapping list");
        var screen = scene.AddChild(Widgets.Screen("Wrapping list", ScreenOrder.Panels));
        var panel = screen.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -30), new(900, 1420)));
        panel.AddHeading("Every Ability");

        var window = panel.AddChild("Window", LayoutRect.At(LayoutRect.Top, new(0, -560), new(780, 840)));
        window.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Night.SetAlpha(0.5f) });
        var list = window.Add(new WrappingList(Axis.Vertical) { Spacing = 24 });
        var firsts = Assets
            .Load<AbilitiesContainer>("Abilities/All abilities")!
            .abilities.Where(ability => ability.prevoiusAbility is null);
        List<AbilityUIElement> entries = [];
        foreach (var ability in firsts)
        {
            var entry = AbilityEntries.AddRow(window, Row);
            entry.Init(ability);
            entries.Add(entry);
        }

        // The list's ends fade, as the rows go round out of sight.
        AddFade(panel, window.Rect, top: true);
        AddFade(panel, window.Rect, top: false);
        panel.AddImage(
            "Frames/Slot box",
            LayoutRect.At(LayoutRect.Top, window.Rect.AnchoredPosition, Row + new Vector2(44, 30))
        );

        var told = panel.AddLabel("", 40, LayoutRect.At(LayoutRect.Top, new(0, -1090), new(780, 150)));
        told.Weight = FontWeight.Regular;
        told.Owner.Add(new FitsItsBox(told, 40));
        panel.Add(new CentredName(list, entries, told));
        panel
            .AddLabel(
                "Drag, fling or turn the wheel: the list has no end.",
                34,
                LayoutRect.At(LayoutRect.Bottom, new(0, 110), new(780, 100))
            )
            .Color = Palette.Brass;
        return scene;
    }

    static void AddFade(SceneObject panel, LayoutRect window, bool top)
    {
        const float Height = 150;
        var at = window.AnchoredPosition + new Vector2(0, (top ? 1 : -1) * (window.SizeDelta.Y - Height) / 2);
        var fade = panel.AddImage("Effects/Fade", LayoutRect.At(LayoutRect.Top, at, new(window.SizeDelta.X, Height)));
        fade.Color = Palette.Indigo;
        if (top)
            fade.Owner.Rect.LocalScale = new(1, -1, 1);
    }
}
