namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUniqueView<out TKey>
{
    TKey Key { get; }
}

/// <summary>A view that takes the values given to its collection's Create, before it is parented and shown.</summary>
public interface IParametrizedView;

public interface IParametrizedView<TParam1> : IParametrizedView
{
    void Parametrize(TParam1 id);
}

public interface IParametrizedView<TParam1, TParam2> : IParametrizedView
{
    void Parametrize(TParam1 param1, TParam2 param2);
}
