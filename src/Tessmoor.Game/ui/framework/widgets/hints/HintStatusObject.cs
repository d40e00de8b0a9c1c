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
    RectTransform _box = null!;
    Label _header = null!;
    Label _text = null!;

    /// <summary>Binds the texts' keys, so that a change of language while it shows reaches it at once.</summary>
    public override void SetData(HintStatusDataBase data)
    {
        _header.Localized(data.HeaderKey);
        _text.Localized(data.TextKey);
    }

    /// <summary>
    /// Fits the box to its text, and slides it past its tip as far as it must to stay on the screen with a margin
    /// round it, so that no corner is cut off at the edge.
    /// </summary>
    public override void Resize()
    {
        _box.AnchoredPosition = Outwards * Reach;
        Layout.RebuildNow(_box);
        if (Object.GetInParents<Canvas>()?.Root.Rect.WorldRect is not { } screen)
            return;
        var box = _box.WorldRect;
        var (least, most) = (screen.Min + new Vector2(Margin), screen.Max - new Vector2(Margin));
        var inwards = Vector2.Max(least - box.Min, Vector2.Zero) + Vector2.Min(most - box.Max, Vector2.Zero);
        _box.Position += new Vector3(inwards, 0);
    }
}
