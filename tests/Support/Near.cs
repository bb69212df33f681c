/*
 * Asserts that two vectors lie less than 0.01 apart, comparing flat ones as 3D points with z at 0.
 */
namespace Kelvaroshin.Tests.Support;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0));
}
