using Tessmoor.Engine.Collision;

namespace Tessmoor.Game.Ui.Widgets.Small;

public sealed class BuilderTrigger : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Whether the last thing to cross the volume's edge came in.</summary>
    public bool IsTrigger { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Log.Info($"trigger enter = {other.Object.Name}");
        IsTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        Log.Info($"trigger exit = {other.Object.Name}");
        IsTrigger = false;
    }
}
