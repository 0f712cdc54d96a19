/*
 * Asserts that two vectors lie within 0.002 of each other, and reduces orientations to the same
 * check.
 */
using System.Numerics;

namespace Vantora.Tests.Effects;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected} but found {actual}.");

    /// <summary>Compares orientations, whichever angles or sign they were given by.</summary>
    public static void Equal(Quaternion expected, Quaternion actual)
    {
        // Two axes are needed, since one alone would not show a turn about itself.
        Equal(Vector3.Transform(Vector3.UnitZ, expected), Vector3.Transform(Vector3.UnitZ, actual));
        Equal(Vector3.Transform(Vector3.UnitY, expected), Vector3.Transform(Vector3.UnitY, actual));
    }
}
