namespace Tessmoor.Engine.Ui;

/// <summary>
/// What of an interface element's components changes how it and all below it are drawn and hit, found in one look
/// through them, since every element is visited on every frame. Only the first of each kind counts, as it would for
/// the object's Get.
/// </summary>
/// <param name="IsOtherCanvas">The element is a canvas below the one being visited, which draws and hits its own.</param>
readonly record struct ElementVisit(bool IsOtherCanvas, CanvasGroup? Group, Mask? Mask)
{
    /// <param name="isCanvas">The element is the canvas being visited itself.</param>
    public static ElementVisit Of(IReadOnlyList<Component> components, bool isCanvas)
    {
        var (group, mask) = ((CanvasGroup?)null, (Mask?)null);
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case Canvas when !isCanvas:
                    return new(true, null, null);
                case CanvasGroup found:
                    group ??= found;
                    break;
                case Mask found:
                    mask ??= found;
                    break;
            }
        return new(false, group, mask);
    }
}
