namespace Kelvaroshin.Content.Screens;

/// <summary>The canvases, from the bottom up.</summary>
enum ScreenOrder
{
    Scene = 0,

    /// <summary>The floating stick, which takes a press anywhere in the play.</summary>
    Controls = 10,

    /// <summary>The run's heads-up display, whose pause button is pressed before the stick.</summary>
    Hud = 20,

    /// <summary>The run's offers, pause and end panels, over the play and under the black layer.</summary>
    Panels = 50,

    /// <summary>The black layer between rooms, over the play and under the title.</summary>
    Transition = 90,
    Title = 100,
    Splash = 101,

    /// <summary>That progress is not being saved, over the title and the play.</summary>
    Warning = 105,

    /// <summary>A simulated ad, over everything while it runs.</summary>
    Ad = 110,

    /// <summary>The simulated store's question, over everything while it waits for an answer.</summary>
    Purchase = 111,
}
