/*
 * Turns a beast announced by the server into a controller that can be stepped each frame.
 * BeastCreator finds the template by the beast's type, picks a builder for that type and lets it
 * assemble view, mover and rotator. Initialize has to run before Create, or the views get no
 * common parent. A null result means there is nothing to control, and BeastMultiplayerCommander
 * then stores nothing for that beast.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.World.Beasts;

public sealed record BeastSettings(MoverSettings MoverSettings, Transform? Parent);

public interface IControllerBuilder
{
    IBeastController? Build(Template template, BeastSettings settings, IServerTimeService clock);
}

public sealed class SharkControllerBuilder : IControllerBuilder
{
    /// <summary>
    /// Each shark gets its own mover and rotator, since these hold its route and its present turn.
    /// The view starts inactive and SharkController.LateStep switches it on.
    /// </summary>
    public IBeastController Build(Template template, BeastSettings settings, IServerTimeService clock) =>
        new SharkController(
            template.Instantiate(settings.Parent, view => view.SetActive(false)),
            new MoverBeast(clock, new LerpRotator(settings.MoverSettings.RotationSpeed))
        );
}

/// <summary>For the kinds of beast that this game cannot show.</summary>
public sealed class MockBeastControllerBuilder : IControllerBuilder
{
    public IBeastController? Build(Template template, BeastSettings settings, IServerTimeService clock) =>
        null;
}

/// <summary>Makes the beasts that the server announces, hidden until they have a route.</summary>
public sealed class BeastCreator(MultiplayerSettingsDatabase settings, IServerTimeService clock)
    : IInitializable
{
    /// <summary>
    /// RouteViewer looks the parent object up by this name.
    /// </summary>
    public const string ParentName = "Beasts";

    Transform? _parent;

    public void Initialize() => _parent = new SceneObject(ParentName).Transform;

    public IBeastController? Create(BeastData data)
    {
        // EBeast.Shark gives "SharkMultiplayer", so renaming an enum member also changes which
        // template is looked for.
        var name = $"{data.Type}Multiplayer";
        if (ResourceManager.GetTemplate(ResourceFolders.Enemy, name) is not { } template)
        {
            Log.Error($"[EnemyFabric] Create| can't create Beast with type = `{name}`!\n");
            return null;
        }
        IControllerBuilder builder =
            data.Type == EBeast.Shark ? new SharkControllerBuilder() : new MockBeastControllerBuilder();
        return builder.Build(template, new(settings.SharkMoveSettings.MoverSettings, _parent), clock);
    }
}
