namespace Tessmoor.Game.Foundation.Phases;

/// <summary>A component that does nothing when it starts or on any frame.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void Start() { }

    protected override void Update() { }
}
