/*
 * Gives the collision tests their shared helpers: Place puts a collider on a new SceneObject, Box
 * and Deck build on it, and AssertNear compares points within a tolerance and fails on null.
 */
using Tessmoor.Engine.Collision;
using Tessmoor.Testing;

namespace Tessmoor.Engine.Tests.Collision;

public abstract class CollisionTest : HeadlessTest
{
    protected static T Place<T>(T collider, Vector3 position, string name = "Solid", float yaw = 0)
        where T : Collider
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        holder.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return holder.Add(collider);
    }

    protected static BoxCollider Box(Vector3 centre, Vector3 size, string name = "Box", float yaw = 0) =>
        Place(new BoxCollider { Size = size }, centre, name, yaw);

    /// <summary>A square of floors 1.5 wide with their tops at zero, each turned its own way.</summary>
    protected static void Deck(int radius, Vector3 centre = default)
    {
        // A radius of 1 lays 3 by 3 floors, a radius of 2 lays 5 by 5. Yaw goes in quarter turns,
        // so the squares still meet edge to edge, with seams at 0.75, 2.25 and so on.
        for (var x = -radius; x <= radius; x++)
        for (var z = -radius; z <= radius; z++)
            Box(
                centre + new Vector3(x * 1.5f, -0.1f, z * 1.5f),
                new(1.5f, 0.2f, 1.5f),
                "Floor",
                90 * (x + 3 * z)
            );
    }

    protected static void AssertNear(Vector3 expected, Vector3? actual, float within = 1e-3f) =>
        Assert.True(
            actual is { } found && Vector3.Distance(expected, found) <= within,
            $"Expected {expected}, got {actual}."
        );
}
