namespace Tessmoor.Game.Toolkit.Helpers.Components;

/// <summary>Takes its object out of the scene on the platforms that it is not meant for.</summary>
public sealed class SceneObjectActivator : Component
{
    /// <summary>Otherwise the object is only deactivated.</summary>
    public bool destroy = true;

    public Platform[] enabledIn = [];
    public Platform current = Platform.Android;

    public enum Platform
    {
        Any,
        Android,
        Ios,
        Metro,
    }

    protected override void Wake()
    {
        if (current == Platform.Any || enabledIn.Contains(current))
            return;
        if (destroy)
            Object.DestroyNow();
        else
            Object.SetActive(false);
    }
}
