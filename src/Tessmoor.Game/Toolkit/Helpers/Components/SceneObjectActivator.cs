namespace Tessmoor.Game.Toolkit.Helpers.Components;

/// <summary>Takes its object out of the scene on the platforms that it is not meant for.</summary>
public sealed class SceneObjectActivator : Component
{
    /// <summary>Otherwise the object is only deactivated.</summary>
    public bool Destroy = true;

    public Platform[] EnabledIn = [];
    public Platform Current = Platform.Android;

    public enum Platform
    {
        Any,
        Android,
        Ios,
        Metro,
    }

    protected override void Wake()
    {
        if (Current == Platform.Any || EnabledIn.Contains(Current))
            return;
        if (Destroy)
            Object.DestroyNow();
        else
            Object.SetActive(false);
    }
}
