namespace Tessmoor.Engine.Ui;

/// <summary>
/// A piece of interface as a layout takes it. Any component stands for the element it is on, so
/// <c>Row(_name = Text())</c> both keeps the label and places it. <see cref="Elements"/> makes them, and
/// <see cref="ElementPlacing"/> and <see cref="ElementParts"/> adjust them without changing their type.
/// </summary>
public sealed class Element(SceneObject owner) : IScenePart
{
    public SceneObject Object { get; } = owner;

    public RectTransform Rect { get; } =
        owner.Transform as RectTransform ?? throw new ArgumentException($"'{owner}' has no rectangle.");

    public static implicit operator Element(Component component) => new(component.Object);

    public static implicit operator Element(RectTransform rect) => new(rect.Object);

    public static implicit operator Element(SceneObject owner) => new(owner);

    public void SetActive(bool active) => Object.SetActive(active);
}
