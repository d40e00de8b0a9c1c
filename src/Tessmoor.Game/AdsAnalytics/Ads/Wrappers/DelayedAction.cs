namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

/// <summary>A call that was asked for too early. However often it was, it runs once.</summary>
sealed class DelayedAction(Action action)
{
    bool _isWaitInvoke;

    public void Wait() => _isWaitInvoke = true;

    public void InvokeIfWait()
    {
        if (!_isWaitInvoke)
            return;
        _isWaitInvoke = false;
        action();
    }
}
