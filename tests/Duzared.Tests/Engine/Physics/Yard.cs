/*
 * Builds the scenes that the physics and navigation tests share, each helper adding objects to the
 * current Scene and returning the component a test is likely to need. The helpers rest on one
 * another: walls and floors are blocks, and agents are figures. None of them bakes the navigation
 * grid, so a test does that once its floor and walls stand.
 */
namespace Duzared.Tests;

/// <summary>Plain blocks, floors and figures for the physics and navigation tests.</summary>
internal static class Yard
{
    public static BoxCollider Block(Vector3 center, Vector3 size, bool isTrigger = false) =>
        Scene.Create("Block", center).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>
    /// Centred at height 1.5 and 3 high, so it stands on the floor's top at 0.
    /// </summary>
    public static BoxCollider Wall(float x, float z, float width, float depth) => Block(new(x, 1.5f, z), new(width, 3f, depth));

    /// <summary>Five-unit tiles with their tops at height 0, from -17.5 to 17.5 each way.</summary>
    public static void Floor(Func<int, int, bool>? isPit = null)
    {
        for (var x = -3; x <= 3; x++)
        {
            for (var z = -3; z <= 3; z++)
            {
                if (isPit?.Invoke(x, z) != true)
                {
                    Block(new(x * 5f, -0.25f, z * 5f), new(5f, 0.5f, 5f)).Owner.Add(new NavSurface());
                }
            }
        }
    }

    /// <summary>
    /// Stands upright with its centre at height 1; its rotation is frozen so that pushes cannot
    /// topple it.
    /// </summary>
    public static Body Figure(float x, float z)
    {
        var figure = Scene.Create("Figure", new Vector3(x, 1f, z));
        figure.Add(new CapsuleCollider { Radius = 0.4f });
        return figure.Add(new Body { FreezeRotation = true });
    }

    public static Body Loose(Vector3 position, Collider shape) => Scene.Create("Loose", position).Add(shape).Owner.Add(new Body());

    public static NavAgent Agent(float x, float z) => Figure(x, z).Owner.Add(new NavAgent { Speed = 5f });

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
