namespace Tessmoor.Game.Player.Activities;

/// <summary>A marker in the world that does something when clicked.</summary>
public interface IClick
{
    /// <param name="always">Even where it would otherwise decline.</param>
    void Click(bool always);
}

/// <summary>Passes a click that the scene catches on to the marker it was given.</summary>
public sealed class InteractionClickCatcher : Component
{
    IClick? _marker;

    /// <summary>Takes the first marker among the component's children, itself included, in place of any it had.</summary>
    public void RegisterMarker(Component owner) => _marker = owner.Object.GetInChildren<IClick>();

    /// <summary>Nothing happens before a marker was registered.</summary>
    public void Ineract(bool always) => _marker?.Click(always);
}
