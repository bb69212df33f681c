/*
 * Starts two endless tweens on the first frame, a scale punch on one transform and a local turn on
 * another; either transform may be left unset.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>The arrow of a badge: it throbs and swings without end.</summary>
public class NpcArrowSign : Component
{
    public Vector3 punchScale = new(0.2f);
    public Vector3 rotationValue = new(0, 0, 12);
    public float durationPunch = 1;
    public float durationRotate = 0.8f;
    public Transform? tweeningObject;
    public Transform? rotatingObject;

    protected override void OnFirstFrame()
    {
        tweeningObject?.PunchScale(punchScale, durationPunch, vibrato: 1, elasticity: 1).Looped(LoopMode.Restart);
        // Back and forth makes the turn retrace its path instead of jumping to the start.
        rotatingObject
            ?.TweenLocalRotation(Rotations.Euler(rotationValue), durationRotate)
            .Looped(LoopMode.BackAndForth);
    }
}
