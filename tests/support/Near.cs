/*
 * Measures the straight-line distance between two vectors, lifting flat ones into three dimensions
 * first.
 */
namespace Hairsplit.Tests;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    /// <summary>
    /// A distance equal to the tolerance still passes.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.WithZ(), actual.WithZ(), tolerance);
}
