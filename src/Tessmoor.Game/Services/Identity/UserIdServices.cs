/*
 * Supplies a user id as an observable, from one of two sources. EventAnalyticsUserIdService asks
 * the analytics SDK and emits the device id hash, which arrives by callback, so its synchronous
 * GetUserId throws. EditorUserIdService reads its id through the storage base class, to which
 * Generate supplies a random string; Initialize gives that base its key and has to run before the
 * id is read.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Services.Identity;

public interface IUserIdService
{
    /// <summary>Emits the id once and completes, or fails.</summary>
    IObservable<string> GetUserIdObservable();

    string GetUserId();
}

public sealed class EventAnalyticsUserIdService : IUserIdService
{
    const float TimeoutSeconds = 5;

    /// <summary>
    /// The request starts at each subscription, not when this method is called. If no answer comes
    /// within 5 seconds, measured on the game time scheduler, subscribers get a TimeoutException.
    /// </summary>
    public IObservable<string> GetUserIdObservable() =>
        Observable
            .Create<string>(Request)
            .Timeout(
                TimeSpan.FromSeconds(TimeoutSeconds),
                Observable.Throw<string>(
                    new TimeoutException(
                        $"[{nameof(EventAnalyticsUserIdService)}] listen RequestEventAnalyticsDeviceID time is out"
                    )
                ),
                MainThread.GameTime
            );

    public string GetUserId() =>
        throw new NotSupportedException($"This id arrives later: use {nameof(GetUserIdObservable)}.");

    static IDisposable Request(IObserver<string> observer)
    {
        IEventAnalyticsSdk.Current.RequestStartupParams(
            (answer, reason) =>
            {
                if (answer?.DeviceIdHash is { } id)
                {
                    observer.OnNext(id);
                    observer.OnCompleted();
                }
                else
                    observer.OnError(
                        new InvalidOperationException($"Can`t get metric id with error = `{reason}`")
                    );
            },
            []
        );
        // There is nothing to cancel: unsubscribing or timing out does not stop the SDK request,
        // but Observable.Create then ignores a late answer.
        return Disposable.Empty;
    }
}

/// <summary>A random id, kept for good, for runs that have no analytics service.</summary>
public sealed class EditorUserIdService : ADeviceStringStorageOrGenerator, IUserIdService, IInitializable
{
    const int IdLength = 24;

    public void Initialize() => Init("User.Id");

    /// <summary>
    /// Deferred, so the id is read at subscription and the observable may be built before
    /// Initialize has run.
    /// </summary>
    public IObservable<string> GetUserIdObservable() =>
        Observable.Defer(() => Observable.Return(GetUserId()));

    public string GetUserId() => GetValue();

    protected override string Generate() => StringRandomGenerator.Generate(IdLength);
}
