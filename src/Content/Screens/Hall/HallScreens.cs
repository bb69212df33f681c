namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The hall's header, and its panels under one panel framework, which the hall's buildings open by their kind.
/// </summary>
static class HallScreens
{
    public static SceneObject Build()
    {
        var screens = new SceneObject("Hall screens");
        screens.AddChild(HallHeader.Build());
        var screen = screens.AddChild(Widgets.Screen("Hall panels", ScreenOrder.Panels));
        InventoryScreen.Build(screen);
        ForgeScreen.Build(screen);
        TalentScreen.Build(screen);
        EnergyScreen.Build(screen);
        ShopScreen.Build(screen);
        SettingsScreen.Build(screen);
        screen.Add<UIManager>();
        return screens;
    }
}
