/*
 * Reads the item definitions and the command wheel from the shipped content and binds them with
 * the backpack settings.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The definitions that every scene reads.</summary>
public sealed class GameDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var items = ItemSettingsDatabase.From(GameContent.Shipped);
        var wheel = GameContent.Shipped.Get<Shared.Settings.CommandWheelData>();
        Container.Instance(items);
        Container.Instance(GameContent.Shipped.Get<ExtendableBackpackSettings>());
        Container.Instance(wheel);
        // Built from the same two objects that are bound above, so the phrases match the items and
        // wheel that users see.
        Container.Instance(new Shared.Settings.QuickChatPhrases(wheel, items.List));
    }
}
