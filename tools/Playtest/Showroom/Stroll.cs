namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Carries an exhibit along its facing at a steady speed, so that it passes the origin at a given time.</summary>
sealed class Stroll(float speed, float arrival) : Component
{
    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        Transform.LocalPosition = Transform.Forward * speed * (time - arrival);
    }
}
