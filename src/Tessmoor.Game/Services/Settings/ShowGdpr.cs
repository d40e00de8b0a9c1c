using System.Reactive;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Services.Settings;

/// <summary>Shows the privacy update once to a device.</summary>
public interface IShowGdpr
{
    /// <summary>The player has accepted, or did not need to.</summary>
    IObservable<Unit> OnFinished { get; }

    void Show(bool isConsentRequired);

    /// <summary>Called by the window when the player accepts. It counts from the next run on.</summary>
    void Showed();
}

public sealed class ShowGdpr(IDataService store, SignalBus signals) : IShowGdpr
{
    const string Key = "IsPermissionShow";

    readonly bool _wasShown = store.GetBool(Key, false);
    readonly ReactiveCommand _finished = new();

    public IObservable<Unit> OnFinished => _finished;

    public void Show(bool isConsentRequired)
    {
        if (isConsentRequired && !_wasShown)
            signals.OpenWindow<PrivacyUpdateWindow>(EWindowLayer.Local);
        else
            _finished.Execute();
    }

    public void Showed()
    {
        store.SetBool(Key, true);
        store.Save();
        _finished.Execute();
    }
}
