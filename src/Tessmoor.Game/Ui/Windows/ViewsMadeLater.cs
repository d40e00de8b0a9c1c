using Tessmoor.Game.App.Session;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>
/// Makes the scene's windows' views that nobody has used yet, one a frame once the loading screen has gone, so that
/// entering a scene waits only for the views it shows at once, and a window opened later finds its view made.
/// One opened before its turn makes its view there and then.
/// </summary>
public sealed class ViewsMadeLater(Container container, Loading? loading = null) : ITickable
{
    bool _done;

    public void Tick()
    {
        if (_done || loading is { IsShown: true })
            return;
        _done = !container.MakeDeferred();
    }
}
