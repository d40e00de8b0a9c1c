namespace Tessmoor.Game.Building.Preview;

/// <summary>A component on a construction's root that must do nothing in a preview of it.</summary>
public interface IDisabledComponentInBuildPreview
{
    void Disable();
}
