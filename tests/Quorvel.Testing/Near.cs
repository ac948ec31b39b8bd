/*
 * Measures the distance between the two values as a whole, so the tolerance covers all components
 * together: 0.0008 off on each of three axes is about 0.0014, and fails the default of 0.001.
 */
namespace Quorvel.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) => Equal(expected.WithZ(), actual.WithZ(), within);

    public static void Equal(Colour expected, Colour actual, float within = 0.02f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= within, $"Expected {expected} but found {actual}.");
}
