namespace Tessmoor.Game.Ui.Localization.Fields.Utils;

public sealed class LocalizableObserver(
    Action<StaticLocalizableObject>? onNext = null,
    Action<Exception>? onError = null,
    Action? onCompleted = null
) : IObserver<StaticLocalizableObject>
{
    public void OnNext(StaticLocalizableObject value) => onNext?.Invoke(value);

    public void OnError(Exception error) => onError?.Invoke(error);

    public void OnCompleted() => onCompleted?.Invoke();
}

public static class ObservableExtensions
{
    public static IDisposable Subscribe(
        this IObservable<StaticLocalizableObject> observable,
        Action<StaticLocalizableObject> onNext
    ) => observable.Subscribe(new LocalizableObserver(onNext));
}

public sealed class Disposable(Action action) : IDisposable
{
    public void Dispose() => action();
}
