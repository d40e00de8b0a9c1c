/*
 * Binds the skin services, the savers of what is bought and selected, the shipped skin settings
 * and the colour atlas. The managers are bound under one interface each, while the savers can also
 * be asked for by their own type.
 */
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The colours of constructions, which of them the player owns and chooses, and the player's figure.</summary>
public sealed class SkinsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<SkinsManager>().As<ISkins>();
        Container.Single<SkinsBuyManager>().As<ISkinBuy>();
        Container.Single<SkinsBuyDataSaver>().AsInterfacesAndOwnType();
        Container.Single<SkinsSelectManager>().As<ISkinsSelector>();
        Container.Single<SkinsSelectDataSaver>().AsInterfacesAndOwnType();
        Container.Single<SkinTypeSelector>().AsInterfacesAndOwnType();
        Container.Instance(BuildingSkinSettingsDatabase.Shipped).AsInterfacesAndOwnType();
        // Built here during installation, with one SpriteInfo for each entry of Sprites.Names in
        // that order, so the sprites must be available by then.
        Container.Instance(
            new UIColorAtlas([.. Sprites.Names.Select(name => new SpriteInfo(name, Sprites.Named(name)))])
        );
        Container.FromScene<Player3DModelInstantiator>();
    }
}
