/*
 * Binds the skin selector and the shipped skin settings, each by its interfaces and its own type;
 * the settings are a ready instance.
 */
using Tessmoor.Game.Building.Skins;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The colours of constructions.</summary>
public sealed class SkinsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<SkinTypeSelector>().AsInterfacesAndOwnType();
        Container.Instance(BuildingSkinSettingsDatabase.Shipped).AsInterfacesAndOwnType();
    }
}
