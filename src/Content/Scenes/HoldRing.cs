/*
 * Builds the ring as a canvas lying flat in the world, and gives its fill image and CanvasGroup to
 * the controller on the same object.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The ring that lies at the hall hero's feet and fills while a building is held.</summary>
static class HoldRing
{
    const float Across = 220;

    /// <summary>About the hero's stride across.</summary>
    const float WorldAcross = 1.9f;

    public static readonly Template Ring = new("Hold ring", Build);

    static SceneObject Build()
    {
        var ring = new SceneObject("Hold ring", new LayoutRect { SizeDelta = new(Across, Across) });
        ring.Transform.LocalPosition = new(0, 0.06f, 0);
        ring.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        // Turns layout units into world units: 1.9 / 220 is about 0.0086, so changing Across alone
        // leaves the ring's world size as it is.
        ring.Transform.LocalScale = new(WorldAcross / Across);
        ring.Add(new Canvas { IsInWorld = true });
        // Starts unseen; it must be added before the controller, whose initialiser fetches it with
        // Get.
        ring.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        ring.AddImage("Hall/HoldTrack", LayoutRect.Stretched());
        var fill = ring.AddImage("Hall/HoldFill", LayoutRect.Stretched());
        fill.Fill = ImageFill.Clockwise;
        fill.FillAmount = 0;
        ring.Add(new InteractionCircleController { m_Image = fill, m_CanvasGroup = ring.Get<CanvasGroup>() });
        return ring;
    }
}
