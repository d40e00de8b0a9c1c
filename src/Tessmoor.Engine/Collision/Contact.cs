namespace Tessmoor.Engine.Collision;

/// <summary>Where one solid collider touches another.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <inheritdoc cref="Collider.Owner"/>
    public SceneObject Object => Other.Owner;
}

// Two colliders meet when their layers touch and at least one belongs to a RigidBody or is a CapsuleMover. Both
// sides hear of it in the physics step: the enabled components on the collider's object and on its body's.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    /// <summary>In every step, the first included, and after all the exits of that step.</summary>
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit
{
    /// <summary>Also when either side was disabled, or the other destroyed.</summary>
    void OnTriggerExit(Collider other);
}

public interface ICollisionEnter
{
    void OnCollisionEnter(Contact contact);
}

public interface ICollisionExit
{
    /// <inheritdoc cref="ITriggerExit.OnTriggerExit"/>
    /// <param name="contact">Where they touched last.</param>
    void OnCollisionExit(Contact contact);
}
