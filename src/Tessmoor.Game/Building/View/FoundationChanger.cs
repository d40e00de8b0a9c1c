namespace Tessmoor.Game.Building.View;

/// <summary>Shows the part of a foundation that reaches into the sea only while it stands on the lowest storey.</summary>
public sealed class FoundationChanger(SceneObject bottom) : Component
{
    const float LowestAbove = 1;
    const float Moved = 1e-5f * 1e-5f;

    Vector3 _startPosition;

    protected override void Update()
    {
        if (Vector3.DistanceSquared(Transform.Position, _startPosition) >= Moved)
            Decide();
    }

    protected override void OnAttach() => Decide();

    void Decide()
    {
        _startPosition = Transform.Position;
        bottom.SetActive(_startPosition.Y < LowestAbove);
    }
}
