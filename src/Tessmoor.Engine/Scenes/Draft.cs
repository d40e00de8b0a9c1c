namespace Tessmoor.Engine.Scenes;

/// <summary>
/// Objects under construction. Whatever is created inside <see cref="Of"/> stays dormant, so it can be put
/// together in any order and injected before any of it wakes.
/// </summary>
public sealed class Draft
{
    readonly List<SceneObject> _objects = [];
    readonly Draft? _outer;

    Draft(Draft? outer) => _outer = outer;

    public static Draft Of(Action build)
    {
        var scenes = Runtime.Current.Scenes;
        var draft = scenes.OpenDraft = new Draft(scenes.OpenDraft);
        try
        {
            build();
            return draft;
        }
        catch
        {
            draft._objects.ForEach(halfBuilt => halfBuilt.DestroyNow());
            throw;
        }
        finally
        {
            scenes.OpenDraft = draft._outer;
        }
    }

    /// <summary>Wakes the objects, parents first. A draft made inside another wakes with that one.</summary>
    public void Wake()
    {
        if (_outer is not null)
        {
            _outer._objects.AddRange(_objects);
            return;
        }
        _objects.ForEach(built => built.EndDormancy());
        _objects.ForEach(built => built.RefreshActivity());
    }

    internal bool Hold(SceneObject created)
    {
        _objects.Add(created);
        return true;
    }
}
