namespace Tessmoor.Game.Foundation.Flow;

/// <summary>A chain that starts from a <typeparamref name="TContextRoot"/> and so far gives a <typeparamref name="TContextIn"/>.</summary>
public interface IFlowBuilder<in TContextRoot, TContextIn> : IFlow<TContextRoot>
{
    IFlowBuilder<TContextRoot, TContextOut> AddStep<TContextOut>(AFlowStep<TContextIn, TContextOut> step);

    /// <summary>Sets the chain's one handler. Without it, failures are dropped.</summary>
    IFlow<TContextRoot> OnError(Action<Exception> onError);
}

/// <summary>The start of a chain. Add each further step to the builder that the last one returned.</summary>
public sealed class FlowBuilder<TContextRoot> : IFlowBuilder<TContextRoot, TContextRoot>
{
    readonly ExceptionFlowStep<TContextRoot> _root = new();

    public IFlowBuilder<TContextRoot, TContextOut> AddStep<TContextOut>(
        AFlowStep<TContextRoot, TContextOut> step
    ) => new FlowStepBuilder<TContextRoot, TContextOut>(this, _root.AttachNext(step));

    public IFlow<TContextRoot> OnError(Action<Exception> onError)
    {
        _root.OnError = onError;
        return this;
    }

    public void Invoke(TContextRoot context) => _root.Invoke(context);

    sealed class FlowStepBuilder<TContextIn, TContextOut>(
        IFlowBuilder<TContextRoot, TContextRoot> rootBuilder,
        AFlowStep<TContextIn, TContextOut> step
    ) : IFlowBuilder<TContextRoot, TContextOut>
    {
        public IFlowBuilder<TContextRoot, TNextOut> AddStep<TNextOut>(
            AFlowStep<TContextOut, TNextOut> next
        ) => new FlowStepBuilder<TContextOut, TNextOut>(rootBuilder, step.AttachNext(next));

        public IFlow<TContextRoot> OnError(Action<Exception> onError) => rootBuilder.OnError(onError);

        public void Invoke(TContextRoot context) => rootBuilder.Invoke(context);
    }
}
