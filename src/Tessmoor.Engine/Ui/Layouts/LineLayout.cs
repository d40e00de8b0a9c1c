namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>Children one after another, each as long as it prefers, but for those that grow.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>The length of each child along the line.</summary>
    private protected List<float> Lengths { get; } = [];

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int Axis { get; }

    private protected float Total
    {
        get
        {
            var total = Spacing[Axis] * Math.Max(0, Lengths.Count - 1);
            foreach (var length in Lengths)
                total += length;
            return total;
        }
    }

    /// <summary>Those that grow end up in proportion to their shares, but none shorter than it prefers.</summary>
    private protected void Expand(List<Box> children, float room)
    {
        // Each round can only lower the length of one share, so it settles after as many as there are children.
        var (spare, unit) = (room - Total, float.PositiveInfinity);
        for (var round = 0; round < children.Count; round++)
        {
            var (pool, shares) = (spare, 0f);
            for (var i = 0; i < children.Count; i++)
                if (children[i].Item is { Grow: > 0 and var grow } && Lengths[i] <= grow * unit)
                    (pool, shares) = (pool + Lengths[i], shares + grow);
            if (shares == 0 || spare <= 0)
                return;
            if (unit == (unit = pool / shares))
                break;
        }
        for (var i = 0; i < children.Count; i++)
            if (children[i].Item is { Grow: > 0 and var grow })
                Lengths[i] = children[i].Limit(Axis, MathF.Max(Lengths[i], grow * unit));
    }

    /// <summary>Takes what is missing from the chosen children, most from those that have most to give.</summary>
    private protected void Shrink(List<Box> children, float room, Func<Box, bool> givesWay)
    {
        var (missing, slack) = (Total - room, 0f);
        for (var i = 0; i < children.Count && missing > 0; i++)
            slack += Slack(i);
        for (var i = 0; i < children.Count && slack > 0; i++)
            Lengths[i] -= Slack(i) * MathF.Min(1, missing / slack);

        float Slack(int i) => givesWay(children[i]) ? Lengths[i] - children[i].Limit(Axis, 0) : 0;
    }

    /// <summary>Where the first child starts, and the gap after each.</summary>
    private protected (float Start, float Gap) Spread(float room)
    {
        var spare = MathF.Max(0, room - Total);
        return Along == Alignment.Stretch && Lengths.Count > 1
            ? (0, Spacing[Axis] + spare / (Lengths.Count - 1))
            : (spare * Along.Share, Spacing[Axis]);
    }
}
