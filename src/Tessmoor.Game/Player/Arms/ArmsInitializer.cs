using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.Player.Arms;

/// <summary>Marks the parent of the arms.</summary>
public sealed class ArmsInitializer : Component
{
    public ArmsDrawer CreateArms(Container container) =>
        ResourceManager.GetTemplate(ResourceFolders.Player, ArmsRig.Name) is { } template
        && container.Instantiate(template, Transform).GetInChildren<ArmsDrawer>(includeInactive: true)
            is { } arms
            ? arms
            : throw new InvalidOperationException("The player's resources have no arms.");
}

/// <summary>Marks where the hook's line leaves the first-person hand.</summary>
public sealed class HandTag : Component;
