using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>Keeps the player's axes at the look sensitivity of the settings.</summary>
public sealed class JoystickManager(GameSettings settings, JoysPlayerSettings joys)
    : IInitializable,
        IDisposable
{
    IDisposable? _subscription;

    public void Initialize() =>
        _subscription = settings.SensitivityReactive.Subscribe(value => joys.Joys.Sensitivity = value);

    public void Dispose() => _subscription?.Dispose();
}
