namespace Kelvaroshin.Engine.Tweening;

/// <summary>The curves of motions that leave a value and come back: each is 0 at progress 0 and 1.</summary>
static class Swings
{
    public static float Hop(float t, int hops)
    {
        var within = t is > 0 and < 1 ? t * Math.Max(1, hops) % 1 : 0;
        return 4 * within * (1 - within);
    }

    public static float Punch(float t, int swings, float elasticity)
    {
        if (t is <= 0 or >= 1)
            return 0;
        var swing = (int)(t * swings);
        var reach = (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : elasticity);
        return reach * MathF.Sin(t * swings * MathF.PI);
    }

    /// <summary>The corners of a zigzag that fades out, with the rest position at both ends.</summary>
    public static Vector3[] Jolts(int count, float strength, float randomness)
    {
        var corners = new Vector3[count + 1];
        var degrees = Rng.Cosmetic.Between(0, 360);
        for (var i = 1; i < count; i++)
        {
            degrees += 180 + Rng.Cosmetic.Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            corners[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / count);
        }
        return corners;
    }

    public static Vector3 Along(Vector3[] corners, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (corners.Length - 1);
        var leg = Math.Min((int)place, corners.Length - 2);
        return Vector3.Lerp(corners[leg], corners[leg + 1], Ease.InOutSine.At(place - leg));
    }
}
