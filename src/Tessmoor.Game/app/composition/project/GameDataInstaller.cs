/*
 * Builds the item database and fetches the backpack and command wheel settings from the shipped
 * content while installing, not on first use.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The definitions that every scene reads.</summary>
public sealed class GameDataInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(ItemSettingsDatabase.From(GameContent.Shipped));
        Container.Instance(GameContent.Shipped.Get<ExtendableBackpackSettings>());
        Container.Instance(GameContent.Shipped.Get<Shared.Settings.CommandWheelData>());
    }
}
