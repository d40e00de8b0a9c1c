namespace Tessmoor.Game.Foundation.Flow;

public interface IFlow<in TContextIn>
{
    void Invoke(TContextIn context);
}

public interface IFlowException
{
    void Error(Exception exception);
}

/// <summary>Passed where a step has no real input or result.</summary>
public sealed record FlowContext
{
    public static readonly FlowContext Empty = new();
}

/// <summary>One link of a chain: results travel forward, failures back.</summary>
public abstract class AFlowStep<TContextIn, TContextOut> : IFlow<TContextIn>, IFlowException
{
    protected IFlow<TContextOut>? Next { get; private set; }
    protected IFlowException? Previous { get; private set; }

    public abstract void Invoke(TContextIn context);

    public abstract void Error(Exception exception);

    /// <summary>Replaces the step that followed until now.</summary>
    public AFlowStep<TContextOut, TNextOut> AttachNext<TNextOut>(AFlowStep<TContextOut, TNextOut> next)
    {
        Next = next;
        next.Previous = this;
        return next;
    }
}

/// <summary>The root of every chain, where failures arrive.</summary>
public sealed class ExceptionFlowStep<TContextIn> : AFlowStep<TContextIn, TContextIn>
{
    public static readonly Action<Exception> Empty = _ => { };

    public Action<Exception> OnError { get; set; } = Empty;

    public override void Invoke(TContextIn context) => Next?.Invoke(context);

    public override void Error(Exception exception) => OnError(exception);
}
