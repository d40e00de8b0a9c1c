using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Hints;

/// <summary>The body of a hint. Its animator shows it while <see cref="Visible"/> is on, and rests in "Idle".</summary>
public abstract class HintStatusObjectAbstract : Widget
{
    public static readonly Parameter Visible = "visible";

    public abstract void SetData(HintStatusDataBase data);

    public abstract void Resize();

    public void SetActive(bool active) => Object.SetActive(active);

    public Animator GetAnimator() => Object.Require<Animator>();
}

/// <summary>A speech bubble that lies on one side of its own middle and points at it.</summary>
public sealed partial class HintStatusObject(HintDirection direction) : HintStatusObjectAbstract
{
    sealed record Parts(RectTransform Box, Label Header, Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Binds the texts' keys, so that a change of language while it shows reaches it at once.</summary>
    public override void SetData(HintStatusDataBase data)
    {
        Part.Header.Localized(data.HeaderKey);
        Part.Text.Localized(data.TextKey);
    }

    /// <summary>
    /// Fits the box to its text, and slides it past its tip as far as it must to stay on the screen with a margin
    /// round it, so that no corner is cut off at the edge.
    /// </summary>
    public override void Resize()
    {
        Part.Box.AnchoredPosition = Outwards * Reach;
        Layout.RebuildNow(Part.Box);
        if (Object.GetInParents<Canvas>()?.Root.Rect.WorldRect is not { } screen)
            return;
        var box = Part.Box.WorldRect;
        var (least, most) = (screen.Min + new Vector2(Margin), screen.Max - new Vector2(Margin));
        var inwards = Vector2.Max(least - box.Min, Vector2.Zero) + Vector2.Min(most - box.Max, Vector2.Zero);
        Part.Box.Position += new Vector3(inwards, 0);
    }
}
