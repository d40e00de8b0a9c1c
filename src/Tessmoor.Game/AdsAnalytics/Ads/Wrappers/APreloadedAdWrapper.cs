/*
 * Runs one ad format as a cycle of load, show, close and load again over an IAdManagerBase, whose
 * state numbers arrive in OnState. Initialize subscribes to the states and to the manager's ready
 * signal; until that signal comes, Preload only leaves a note in a DelayedAction. Show and
 * PreloadAndShow put the one waiting caller into _callbackEvent, and OnState rewards, completes or
 * fails it. A subclass supplies the typed state stream through SubscribeOnStateChange. A flag
 * allows one load at a time, and a timer spaces the loads after failures.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

/// <summary>
/// Loads again after every close and, with a growing pause, after every failure, unless the service never offers
/// the format: then only a caller's wish loads again.
/// </summary>
public abstract class APreloadedAdWrapper : IPreloadedAdWrapper
{
    const double LateRewardSeconds = 0.5;
    const int RetryStepSeconds = 10;
    /// <summary>
    /// Caps the growing pause: 30 steps of 10 seconds make 300 seconds at the longest.
    /// </summary>
    const int MaxRetryAttempt = 30;

    readonly IAdManagerBase _adManager;
    readonly DelayedAction _adPreloadDelayed;
    readonly CompositeDisposable _subscriptions = [];
    IObserver<Unit>? _callbackEvent;
    /// <summary>
    /// Tells OnLoaded and OnLoadFailed whether the pending caller still waits for a load; it has
    /// meaning only while _callbackEvent is set.
    /// </summary>
    ECallbackEventType _callbackType;
    bool _isInitialized;
    bool _isWaitPreload;
    bool _rewardReceived;
    int _retryAttempt;
    IDisposable? _waitPreloadAfterFailDisposable;

    protected APreloadedAdWrapper(IAdManagerBase adManager) =>
        (_adManager, _adPreloadDelayed) = (adManager, new DelayedAction(Preload));

    enum ECallbackEventType : byte
    {
        None,
        PreloadAndShow,
        Show,
    }

    public bool IsLoaded => _adManager.IsLoaded;
    public bool IsShowPending => _callbackEvent is not null;

    public void Initialize()
    {
        // Initialized again, it must still hear each state once, or a reward would be paid twice.
        _subscriptions.Clear();
        SubscribeOnStateChange(OnState).AddTo(_subscriptions);
        _adManager.OnInitialized.Subscribe(_ => OnManagerReady()).AddTo(_subscriptions);
        _adManager.Initialize();
    }

    public void Dispose()
    {
        // The caller is dropped without completion or error, so a late close finds nobody to tell.
        _callbackEvent = null;
        _subscriptions.Clear();
    }

    public void Preload()
    {
        if (!_isInitialized)
        {
            _adPreloadDelayed.Wait();
            return;
        }
        // Only OnLoaded and OnLoadFailed lower this flag, so repeated calls during a load do not
        // start another.
        if (_isWaitPreload)
            return;
        Note("Preload");
        CancelRetry();
        _isWaitPreload = true;
        _adManager.Preload();
    }

    public IObservable<Unit> Show(string placement)
    {
        if (!IsLoaded || IsShowPending)
            return Observable.Empty<Unit>();
        Note("Showed");
        return CreateCallbackEvent(
            ECallbackEventType.Show,
            () =>
            {
                _adManager.Show(placement);
                Note("InternalShow");
            }
        );
    }

    public IObservable<Unit> PreloadAndShow(string placement)
    {
        if (IsLoaded || IsShowPending)
            return Show(placement);
        Note("Preload and show");
        // The load ends later in OnLoaded, which reads the placement back from the manager to show
        // it.
        _adManager.Placement = placement;
        return CreateCallbackEvent(ECallbackEventType.PreloadAndShow, Preload);
    }

    /// <param name="onState">Takes one of <see cref="AdStateId"/>.</param>
    protected abstract IDisposable SubscribeOnStateChange(Action<int> onState);

    IObservable<Unit> CreateCallbackEvent(ECallbackEventType kind, Action start) =>
        Observable.Create<Unit>(caller =>
        {
            (_callbackEvent, _callbackType) = (caller, kind);
            start();
            return () =>
            {
                // By the time this runs, another show may have taken the field, and that one must
                // stay pending.
                if (_callbackEvent == caller)
                    _callbackEvent = null;
            };
        });

    void OnManagerReady()
    {
        _isInitialized = true;
        _adPreloadDelayed.InvokeIfWait();
    }

    void OnState(int state)
    {
        Note($"State {state}");
        switch (state)
        {
            case AdStateId.NONE:
                break;
            case AdStateId.FAIL:
                OnLoadFailed();
                break;
            case AdStateId.LOADED:
                OnLoaded();
                break;
            case AdStateId.OPEN_FAIL:
                CallbackEventError("Open fail");
                Preload();
                break;
            case AdStateId.OPEN:
                _rewardReceived = false;
                break;
            case AdStateId.CLOSE when _rewardReceived:
                OnClosed();
                break;
            case AdStateId.CLOSE:
                // Some networks report the reward only after the close.
                After.RealSeconds(LateRewardSeconds).Subscribe(_ => OnClosed());
                break;
            case AdStateId.REWARDED:
                _rewardReceived = true;
                _callbackEvent?.OnNext(Unit.Default);
                break;
            default:
                Log.Exception(new ArgumentOutOfRangeException(nameof(state), state, null));
                break;
        }
    }

    void OnLoaded()
    {
        _isWaitPreload = false;
        _retryAttempt = 0;
        var isAwaited = _callbackType == ECallbackEventType.PreloadAndShow && IsShowPending;
        if (isAwaited)
        {
            // Once the show starts the caller no longer waits for a load, so a later FAIL must not
            // end it with an error.
            _callbackType = ECallbackEventType.Show;
            _adManager.Show(_adManager.Placement);
        }
        Note(isAwaited ? "Loaded with show" : "Loaded without show");
    }

    void OnLoadFailed()
    {
        _isWaitPreload = false;
        if (_callbackType == ECallbackEventType.PreloadAndShow)
            CallbackEventError("Fail load");
        PreloadAfterFail();
        Note("Fail load");
    }

    void OnClosed()
    {
        _rewardReceived = true;
        ReleaseCaller()?.OnCompleted();
        Preload();
    }

    void CallbackEventError(string what) => ReleaseCaller()?.OnError(new AdException(Tagged(what)));

    IObserver<Unit>? ReleaseCaller()
    {
        // The fields are emptied before the caller hears anything, so it is free to ask for
        // another show from its own callback.
        var caller = _callbackEvent;
        (_callbackEvent, _callbackType) = (null, ECallbackEventType.None);
        return caller;
    }

    void PreloadAfterFail()
    {
        // One timer at a time: a failure while it runs adds neither a step nor a second timer.
        if (_waitPreloadAfterFailDisposable is not null || !_adManager.IsOffered)
            return;
        // The first failure waits 10 seconds, the second 20, until OnLoaded sets the count back to
        // 0.
        _retryAttempt = Math.Min(_retryAttempt + 1, MaxRetryAttempt);
        _waitPreloadAfterFailDisposable = After
            .RealSeconds(_retryAttempt * RetryStepSeconds)
            .Subscribe(_ =>
            {
                // Preload returns early while a load runs, so the timer is cleared here, or no
                // later failure could set one.
                CancelRetry();
                Preload();
            });
    }

    void CancelRetry()
    {
        _waitPreloadAfterFailDisposable?.Dispose();
        _waitPreloadAfterFailDisposable = null;
    }

    void Note(string what) => Log.Info(Tagged(what));

    string Tagged(string what) => $"[{GetType().Name}] {what}";
}
