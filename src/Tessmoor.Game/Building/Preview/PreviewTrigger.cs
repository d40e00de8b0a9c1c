namespace Tessmoor.Game.Building.Preview;

/// <summary>
/// The volume of a preview, which tells whether anything stands in its way. What lies on an excepted layer, or whose
/// name or tag carries an excepted tag, does not count.
/// </summary>
public sealed class PreviewTrigger : Component, ITriggerStay, ITriggerExit
{
    readonly List<int> _expectLayers = [];
    readonly List<string> _expectTags = [];
    int _collideLayer = -1;

    public bool IsCollide { get; private set; }

    /// <summary>The layer of what counted last.</summary>
    public string CollideLayer { get; private set; } = "";

    public void AddExpectLayer(string layer)
    {
        if (Layers.Find(layer) is { } number && !_expectLayers.Contains(number))
            _expectLayers.Add(number);
    }

    public void AddExpectLayers(params string[] layers)
    {
        foreach (var layer in layers)
            AddExpectLayer(layer);
    }

    public void AddExpectTag(string tag)
    {
        if (!_expectTags.Contains(tag))
            _expectTags.Add(tag);
    }

    public void AddExpectTags(params string[] tags)
    {
        foreach (var tag in tags)
            AddExpectTag(tag);
    }

    /// <summary>Forgets a contact, as when building ends.</summary>
    public void Reset() => IsCollide = false;

    public void OnTriggerStay(Collider other)
    {
        var touched = other.Object;
        if (_expectLayers.Contains(touched.Layer) || IsMissingTag(touched))
            return;
        if (touched.Layer != _collideLayer)
            (_collideLayer, CollideLayer) = (touched.Layer, Layers.NameOf(touched.Layer));
        IsCollide = true;
    }

    public void OnTriggerExit(Collider other) => IsCollide = false;

    bool IsMissingTag(SceneObject touched)
    {
        var name = touched.Name.ToLowerInvariant();
        foreach (var tag in _expectTags)
            if (name.Contains(tag.ToLowerInvariant(), StringComparison.Ordinal) || touched.Tag.Contains(tag))
                return true;
        return false;
    }
}
