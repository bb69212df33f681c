using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// Puts one hall building together: its model, its keeper who waves at a hero standing by, the plaque and name that
/// float over it, the badge over the keeper, the trigger in front where the hero holds still, and what stops feet.
/// </summary>
static class HallBuilding
{
    /// <summary>How long the hero stands in a building's trigger before it opens.</summary>
    public const float HoldSeconds = 0.6f;

    /// <summary>The camera's look down at the terrace, which the plaques lean back to face.</summary>
    static readonly float CameraPitch = float.RadiansToDegrees(MathF.Atan2(32, 40));

    /// <summary>From the building's middle to where the hero stands to use it, in the building's own space.</summary>
    public static readonly Vector3 Doorstep = new(0, 0, -2.5f);

    public sealed record Parts(
        string Name,
        HallPlace Place,
        Mesh Model,
        Mesh Sign,
        KeeperLook Keeper,
        Vector3 KeeperAt,
        Vector3 Footprint
    )
    {
        /// <summary>High enough that the name floats clear of the badge over the keeper's head.</summary>
        public float SignHeight { get; init; } = 5.7f;

        /// <summary>How far the plaque and the name stand toward the hall's right, to keep them in view.</summary>
        public float NameShift { get; init; }
        public Vector3 TriggerAt { get; init; } = Doorstep;
    }

    /// <summary>The building, with its hold and, when it has one, its badge.</summary>
    public static SceneObject Build<THold>(Parts parts, BuildingType type, NpcPopUpHandler? badge = null)
        where THold : BuildingHandler, new()
    {
        var root = new SceneObject(parts.Name);
        root.Transform.LocalPosition = parts.Place.Position;
        root.Transform.LocalRotation = parts.Place.Rotation;

        var model = root.AddChild("Model");
        model.Add(new MeshVisual(parts.Model));
        var keeper = Keeper(root, parts);
        Sign(root, parts);
        if (parts.Footprint != Vector3.Zero)
            Solid(root, parts.Footprint);

        var triggers = root.AddChild("Triggers");
        var trigger = triggers.AddChild(new SceneObject("Trigger") { Layer = Layers.Gate });
        trigger.Transform.LocalPosition = parts.TriggerAt + Vector3.UnitY;
        trigger.Add(Collider.Box(new(2.4f, 2, 1.8f)).AsTrigger());
        trigger.Add<TriggerAble>();

        root.Add(
            new THold
            {
                RootObject = model.Transform,
                m_BuildingType = type,
                timerAmount = HoldSeconds,
            }
        );
        root.Add<BuildingController>();
        if (badge is not null)
        {
            badge.popUpSign = Badge(keeper);
            root.Add(badge);
        }
        return root;
    }

    static SceneObject Keeper(SceneObject root, Parts parts)
    {
        var rig = KeeperModel.Build(parts.Keeper);
        var keeper = root.AddChild(rig.Root);
        keeper.Transform.LocalPosition = parts.KeeperAt;
        keeper.Transform.LocalRotation = Rotations.Yaw(180);
        var animator = rig.Animate(KeeperClips.Graph());
        // A wide reach, so that the keeper greets the hero on the way to the doorstep.
        var greeting = keeper.AddChild(new SceneObject("Greeting") { Layer = Layers.Gate });
        greeting.Add(Collider.Sphere(2.2f, Vector3.UnitY).AsTrigger());
        greeting.Add(new NpcAnimationController { characterAnimator = animator });
        return keeper;
    }

    static void Sign(SceneObject root, Parts parts)
    {
        var shift = Vector3.Transform(Vector3.UnitX * parts.NameShift, Quaternion.Inverse(parts.Place.Rotation));
        var sign = root.AddChild("Sign");
        sign.Transform.LocalPosition = new Vector3(0, parts.SignHeight, 0) + shift;
        sign.Transform.Rotation = Rotations.Euler(CameraPitch, 0, 0);
        sign.Add(new MeshVisual(parts.Sign)).Material.Set(Material.Emission, 0.25f);
        sign.Add(
            new HoveringEffect
            {
                hoverHeight = 0.25f,
                swayDistance = 0.06f,
                rotationAngle = 6,
                maxDelay = 0.6f,
            }
        );
        var label = root.AddChild("Name", new LayoutRect { SizeDelta = new(420, 80) });
        label.Transform.LocalPosition = new Vector3(0, parts.SignHeight - 1.0f, 0) + shift;
        label.Transform.LocalScale = new(HealthBar.WorldPerUnit);
        label.Add(new Canvas { IsInWorld = true });
        label.Add<Billboard>();
        label.AddLabel(parts.Name, 50, LayoutRect.Stretched()).Color = Palette.Brass;
        label.Add<ShownAfterOpening>();
    }

    /// <summary>The arrow over the keeper's head, hidden until there is something to do here.</summary>
    static NpcArrowSign Badge(SceneObject keeper)
    {
        var badge = keeper.AddChild("Badge", new LayoutRect { SizeDelta = new(130, 170) });
        badge.Transform.LocalPosition = new(0, 2.55f, 0);
        badge.Transform.LocalScale = new(HealthBar.WorldPerUnit);
        badge.Add(new Canvas { IsInWorld = true, SortingOrder = 2 });
        badge.Add<Billboard>();
        var swing = badge.AddLayer("Swing");
        var arrow = swing.AddImage("Hall/Badge", LayoutRect.Stretched());
        var sign = badge.Add(
            new NpcArrowSign
            {
                punchScale = new(0.18f),
                rotationValue = new(0, 0, 10),
                durationPunch = 0.9f,
                durationRotate = 0.7f,
                tweeningObject = arrow.Transform,
                rotatingObject = swing.Transform,
            }
        );
        badge.SetActive(false);
        return sign;
    }

    static void Solid(SceneObject root, Vector3 footprint)
    {
        var solid = root.AddChild(new SceneObject("Solid") { Layer = Layers.Scenery, Tag = Tags.Wall });
        solid.Transform.LocalPosition = new(0, footprint.Y / 2, 0.1f);
        solid.Add(Collider.Box(footprint));
    }
}
