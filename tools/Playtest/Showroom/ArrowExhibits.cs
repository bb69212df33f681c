using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The hero's arrows as they fly, the plain one and each element's, with their streaks.</summary>
sealed class ArrowExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits => [new("hero-arrows-flying", Volley, Distance: 4.5f, Height: 0.5f, Yaw: -20)];

    static SceneObject Volley()
    {
        var volley = new SceneObject("Volley");
        var arrows = HeroArrows.All.ToList();
        for (var i = 0; i < arrows.Count; i++)
        {
            var arrow = volley.AddChild(arrows[i].Build());
            arrow.Transform.Position = new(-3, 0.5f, (i - 2) * 0.6f);
            arrow.Transform.Rotation = Rotations.Yaw(90);
            arrow.Add(new Flight(new(6, 0, 0)));
        }
        return volley;
    }
}
