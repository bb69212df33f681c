namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Carries an exhibit along its facing at a steady speed, so that it passes its place at a given time.</summary>
sealed class Stroll(float speed, float arrival) : Component
{
    Vector3 place;
    float time;

    protected override void OnEnabled() => (place, time) = (Transform.LocalPosition, 0);

    protected override void OnFrame()
    {
        time += Time.Delta;
        Transform.LocalPosition = place + Transform.Forward * speed * (time - arrival);
    }
}
