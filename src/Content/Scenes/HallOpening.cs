/*
 * Makes a cloud object for each row of a fixed table and enters its OpeningCloud in the list of
 * the handler passed in. The caller puts the returned tree in the scene, while the handler reaches
 * the same clouds through its list.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The banks of cloud that hide the terrace until the hall opens, and then fly off one after another.</summary>
static class HallOpening
{
    const float Seconds = 1.3f;

    /// <summary>
    /// A row's index also picks its mesh and its place in the handler's list, so reordering rows
    /// changes more than names.
    /// </summary>
    static readonly (Vector3 At, OpeningCloud.CloudMovement Way)[] banks =
    [
        (new(-5, 6, 1), OpeningCloud.CloudMovement.Left),
        (new(5, 6, -1), OpeningCloud.CloudMovement.Right),
        (new(0, 5, 8), OpeningCloud.CloudMovement.Top),
        (new(0, 8, -7), OpeningCloud.CloudMovement.Bottom),
        (new(-6, 4, 9), OpeningCloud.CloudMovement.Left),
        (new(6, 7, -8), OpeningCloud.CloudMovement.Right),
    ];

    /// <summary>
    /// Appends without clearing, so a second call with one handler adds six more entries.
    /// </summary>
    public static SceneObject Build(MainHallOpeningHandler opening)
    {
        var clouds = new SceneObject("Opening clouds");
        foreach (var (index, (at, way)) in banks.Index())
        {
            var cloud = clouds.AddChild($"Cloud {index + 1}");
            cloud.Transform.LocalPosition = at;
            cloud.Add(new MeshVisual(TerraceModel.OpeningCloud(index))).Material.Set(Material.Emission, 0.6f);
            opening.listOfClouds.Add(
                cloud.Add(
                    new OpeningCloud
                    {
                        movement = way,
                        duration = Seconds,
                        ease = Ease.InCubic,
                    }
                )
            );
        }
        return clouds;
    }
}
