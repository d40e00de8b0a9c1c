using System.Reactive.Disposables;

namespace Tessmoor.Engine.Reactive;

/// <summary>Ties subscriptions and tasks to an owner.</summary>
public static class Lifetimes
{
    /// <summary>Ends it when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable => owner.Own(subscription);

    /// <summary>Ends it when the set, usually a <see cref="CompositeDisposable"/>, is cleared or disposed.</summary>
    public static T AddTo<T>(this T subscription, ICollection<IDisposable> owner)
        where T : IDisposable
    {
        owner.Add(subscription);
        return subscription;
    }

    /// <summary>A token that is cancelled when the component is destroyed.</summary>
    public static CancellationToken UntilDestroyed(this Component owner) =>
        owner.Own(new CancellationDisposable()).Token;
}
