/*
 * Binds the debug settings, the hotkey settings and the hotkey saver from within the hook that
 * ADebugAssetInstaller offers. The debug settings are read from the shipped content, while the
 * hotkey settings are built here.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Project;

public sealed class ProjectDebugInstaller : ADebugAssetInstaller
{
    protected override void InstallDebugBindings()
    {
        Container.Instance<IDebugSettingsDatabase>(GameContent.Shipped.Get<DebugSettingsDatabase>());
        Container.Instance<IHotkeySettingDatabase>(new HotkeySettingDatabase());
        Container.Single<HotkeySaver>().AsInterfacesAndOwnType();
    }
}
