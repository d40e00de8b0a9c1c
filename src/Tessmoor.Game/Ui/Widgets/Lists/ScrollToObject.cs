using System.Collections;

namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>Scrolls a view whose content is a grid until the element at a position shows.</summary>
/// <param name="view">It must have a scrollbar.</param>
/// <param name="speed">Lengths of the scrollbar in a second.</param>
public class ScrollToObject(ScrollView view, float speed = 3) : UiComponent
{
    readonly Scrollbar _scrollbar =
        view.VerticalScrollbar ?? throw new ArgumentException("The view has no scrollbar.", nameof(view));
    float _countElementInLine;
    float _linesCount;
    float _linesInViewRect;
    bool _move;
    int _position;
    float _scrollposition;
    Image? _selected;

    /// <summary>Sets off a frame later, when the layout has caught up.</summary>
    public void MoveToObject(int position)
    {
        _position = position;
        if (Object.IsActiveInHierarchy)
            StartRoutine(AimNextFrame());
    }

    public void CalculateRect()
    {
        if (view.Content.Object.Get<GridLayout>() is not { } grid)
        {
            Log.Error($"[{GetType().Name}] on {PathOf(Transform)} GridLayoutGroup is null");
            return;
        }
        var pitch = grid.CellSize + grid.Spacing;
        _linesInViewRect = view.Viewport.Size.Y / pitch.Y;
        _linesCount = view.Content.Size.Y / pitch.Y;
        _countElementInLine = view.Viewport.Size.X / pitch.X;
    }

    /// <summary>Locking also returns to the top.</summary>
    public void Lock(bool isLocked)
    {
        if (isLocked)
            _scrollbar.Value = 1;
        _scrollbar.Enabled = view.Enabled = !isLocked;
    }

    /// <param name="position">Counted from 1.</param>
    public void SelectElement(int position)
    {
        _selected?.Color = Color.White;
        _selected = view.Content.Children[position - 1].Object.Require<Image>();
        _selected.Color = new Color(0, 0, 1);
    }

    protected override void Start() => CalculateRect();

    protected override void Update()
    {
        if (!_move)
            return;
        _scrollbar.Value = Scalar.MoveTowards(_scrollbar.Value, _scrollposition, speed * Frame.Delta);
        _move = _scrollbar.Value != _scrollposition;
    }

    static string PathOf(Transform node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}{node.Object.Name}." : "";

    IEnumerator AimNextFrame()
    {
        yield return null;
        CalculateRect();
        var share = MathF.Round(_position / _countElementInLine) / _linesCount;
        // Pushed away from the middle, so that the first and last lines are reached with the view's edge.
        var fromTop = share + _linesInViewRect / _linesCount * (share - 0.5f);
        _scrollposition = float.IsNaN(fromTop) ? 1 : 1 - Scalar.Clamp01(fromTop);
        _move = true;
    }
}

public sealed class ScrollToObjectWithID(ScrollView view, float speed = 3) : ScrollToObject(view, speed)
{
    Action<string>? _onChangeUid;

    public string Uid { get; private set; } = "";

    public void ListenChangeUid(Action<string> callback) => _onChangeUid = callback;

    public void ChangeUid(string uid)
    {
        Uid = uid;
        _onChangeUid?.Invoke(uid);
    }
}
