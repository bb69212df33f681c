namespace Kelvaroshin.Content.Screens;

/// <summary>The canvases, from the bottom up.</summary>
enum ScreenOrder
{
    Scene = 0,
    Title = 100,
    Splash = 101,
}
