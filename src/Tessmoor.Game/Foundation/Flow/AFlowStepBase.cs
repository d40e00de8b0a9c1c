namespace Tessmoor.Game.Foundation.Flow;

/// <summary>A working step. A failure is reported with <see cref="Error"/>: nothing that is thrown is caught.</summary>
public abstract class AFlowStepBase<TContextIn, TContextOut> : AFlowStep<TContextIn, TContextOut>
{
    public override void Invoke(TContextIn context) =>
        InternalExecute(context, result => Next?.Invoke(result));

    public override void Error(Exception exception) => OnError(exception);

    /// <param name="result">Call it when the work has succeeded, now or later. Each call runs the rest of the chain.</param>
    protected abstract void InternalExecute(TContextIn context, Action<TContextOut> result);

    /// <summary>
    /// This step or a later one has failed. An override can clean up and pass it on, retry by completing again,
    /// or end the flow by doing neither.
    /// </summary>
    protected virtual void OnError(Exception exception) => Previous?.Error(exception);
}

/// <summary>A step with neither input nor result.</summary>
public abstract class ADefaultInOutFlowStep : AFlowStepBase<FlowContext, FlowContext>
{
    protected sealed override void InternalExecute(FlowContext context, Action<FlowContext> result) =>
        InternalExecute(() => result(FlowContext.Empty));

    protected abstract void InternalExecute(Action onComplete);
}

/// <summary>A step without input.</summary>
public abstract class ADefaultInFlowStep<TContextOut> : AFlowStepBase<FlowContext, TContextOut>
{
    protected sealed override void InternalExecute(FlowContext context, Action<TContextOut> result) =>
        InternalExecute(result);

    protected abstract void InternalExecute(Action<TContextOut> onComplete);
}

/// <summary>A step without a result.</summary>
public abstract class ADefaultOutFlowStep<TContextIn> : AFlowStepBase<TContextIn, FlowContext>
{
    protected sealed override void InternalExecute(TContextIn context, Action<FlowContext> result) =>
        InternalExecute(context, () => result(FlowContext.Empty));

    protected abstract void InternalExecute(TContextIn context, Action onComplete);
}
