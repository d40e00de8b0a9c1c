namespace Tessmoor.Game.Ui.Shop.Lists;

/// <summary>
/// Switches objects off in the first frame in which its own object has no children, and on again in the first frame
/// in which one comes, unless the first switching off is for good. It watches from its start until it is destroyed,
/// whether its object is active or not.
/// </summary>
public sealed class DisableOnNoChildren : Component
{
    bool _isWatchingForNone = true;
    bool _isDone;

    /// <summary>Its own object goes off and on with the others.</summary>
    public bool DisableSelf { get; set; }

    public bool DisableForever { get; set; }

    public List<SceneObject> ToDisable { get; } = [];

    protected override void Start() => Every.Frame.Subscribe(_ => Watch()).AddTo(this);

    void Watch()
    {
        var hasChildren = Transform.Children.Count > 0;
        if (_isDone || hasChildren == _isWatchingForNone)
            return;

        if (DisableSelf)
            Object.SetActive(hasChildren);
        foreach (var target in ToDisable)
            target.SetActive(hasChildren);
        _isWatchingForNone = hasChildren;
        _isDone = !hasChildren && DisableForever;
    }
}
