namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Makes a view from none, one or two values.</summary>
public interface IUiFactory;

public interface IUiFactory<TView> : IUiFactory
{
    TView Create();
}

public interface IUiFactory<TParam1, TView> : IUiFactory
{
    TView Create(TParam1 param1);
}

public interface IUiFactory<TParam1, TParam2, TView> : IUiFactory
{
    TView Create(TParam1 param1, TParam2 param2);
}
