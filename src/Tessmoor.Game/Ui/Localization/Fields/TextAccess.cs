using System.Reactive;
using System.Reactive.Linq;
using Tessmoor.Engine.Ui;

namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>Reads and writes the text of one kind of object.</summary>
public interface ITextAccessStrategy
{
    bool CanAccess(object? obj);
    string GetText(object obj);
    void SetText(string text, object obj);
    IObservable<Unit> OnChange(object obj);

    /// <summary>Ends the subscription with the object's life.</summary>
    bool AddTo(IDisposable disposable, object obj);
}

public sealed class UiTextAccessStrategy : ITextAccessStrategy
{
    public bool CanAccess(object? obj) => obj is Label;

    public string GetText(object obj) => ((Label)obj).Text;

    public void SetText(string text, object obj) => ((Label)obj).Text = text;

    public IObservable<Unit> OnChange(object obj) =>
        Observable.Create<Unit>(observer =>
        {
            var label = (Label)obj;
            label.TextChanged += Notify;
            return () => label.TextChanged -= Notify;

            void Notify(string _) => observer.OnNext(Unit.Default);
        });

    public bool AddTo(IDisposable disposable, object obj)
    {
        ((Label)obj).Own(disposable);
        return true;
    }
}
