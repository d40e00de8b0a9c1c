namespace Tessmoor.Game.Items.Drops;

/// <summary>Marks the scene object of a drop container.</summary>
public sealed class DropContainerComponent : Component
{
    /// <summary>Runs once, when the object is next switched off.</summary>
    public event Action? OnDestroyAction;

    public string Uid { get; set; } = "";

    public void Activate(bool active)
    {
        if (this.Exists)
            Object.SetActive(active);
    }

    protected override void OnDisable()
    {
        var callbacks = OnDestroyAction;
        OnDestroyAction = null;
        callbacks?.Invoke();
    }
}
