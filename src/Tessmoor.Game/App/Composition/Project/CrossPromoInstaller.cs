using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The advertisements for our other games. The host may provide other settings than the content's.</summary>
public sealed class CrossPromoInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<CrossPromoService>().AsInterfacesAndOwnType();
        Container.Instance(
            Runtime.Current.ServiceOrNull<CrossPromoServiceSettingsAsset>()
                ?? GameContent.Shipped.Get<CrossPromoServiceSettingsAsset>()
        );
        Container.Instance(GameContent.Shipped.Get<SingleplayerCrossPromoSettingsAsset>());
    }
}
