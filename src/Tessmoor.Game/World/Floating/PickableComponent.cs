using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.World.Floating;

/// <summary>What an object is that can be hooked or picked up.</summary>
public class PickableComponent : Component
{
    /// <summary>Each listener is called once, when the component is next disabled.</summary>
    public event Action? ActionOnDisable;

    /// <summary>The id of its spawn table or fixed pickable.</summary>
    public virtual string Uid { get; set; } = "";

    /// <summary>The room's id of this very object.</summary>
    public string Unique { get; set; } = "";
    public TypeGeneratedItems Type { get; set; }

    /// <summary>False once it hangs on a hook.</summary>
    public bool IsPickable { get; set; } = true;

    public void Enable()
    {
        Object.SetActive(true);
        Object.Get<Collider>()?.Enabled = true;
    }

    /// <summary>It stays in sight, but nothing can hit it.</summary>
    public void Disable() => Object.Get<Collider>()?.Enabled = false;

    /// <summary>Hides it. The pool destroys it later.</summary>
    public void Destroy()
    {
        if (Uid != "" && Object.Exists)
            Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        var listeners = ActionOnDisable;
        ActionOnDisable = null;
        listeners?.Invoke();
    }
}
