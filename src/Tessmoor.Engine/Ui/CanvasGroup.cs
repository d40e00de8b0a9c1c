namespace Tessmoor.Engine.Ui;

/// <summary>Fades or locks its object and everything below it. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls below it are still hit but do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, pointers pass through everything below it.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether every group on the object and above it is <see cref="Interactable"/>.</summary>
    public static bool AllowsInteraction(SceneObject target) => Combined(target.Transform).Interactable;

    internal static (float Alpha, bool Interactable, bool BlocksHits) Combined(Transform? from)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; from is not null; from = from.Parent)
            if (from.Object.Get<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksHits;
            }
        return (alpha, interactable, blocks);
    }
}

/// <summary>Cuts what is drawn and hit on its object and below it to the object's rectangle.</summary>
public sealed class Mask : UiComponent;
