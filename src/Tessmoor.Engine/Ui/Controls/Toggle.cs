using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>Of the toggles that share a group at most one is on, and a click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}

public sealed class Toggle : Control, IPointerClickHandler
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Chosen == this)
                field.Chosen = null;
            field = value;
            TellGroup();
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Mark?.SetActive(value);
            TellGroup();
            Changed?.Invoke(value);
        }
    }

    /// <summary>By the player or by code. In a group, the toggle that goes off reports first.</summary>
    public event Action<bool>? Changed;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn || Group is not null;
    }

    void TellGroup()
    {
        if (Group is not { Chosen: var before } group)
            return;
        if (IsOn)
        {
            group.Chosen = this;
            before?.IsOn = false;
        }
        else if (before == this)
            group.Chosen = null;
    }
}
