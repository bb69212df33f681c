namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Carries an exhibit along a straight line, so that its trail and what it sheds can be seen.</summary>
sealed class Flight(Vector3 velocity) : Component
{
    protected override void OnFrame() => Transform.Position += velocity * Time.Delta;
}
