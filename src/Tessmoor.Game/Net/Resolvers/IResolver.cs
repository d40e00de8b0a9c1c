namespace Tessmoor.Game.Net.Resolvers;

/// <summary>Asks the server for one kind of thing.</summary>
public interface IResolver<in TSend, out TReceive>
{
    /// <param name="callback">Gets the reply, and whether it means success.</param>
    /// <param name="onNotResponse">Runs in place of the callback when no reply comes.</param>
    void StartResolve(
        TSend data,
        Action<TReceive, bool>? callback,
        bool showWaitingWindow,
        Action? onNotResponse = null
    );
}
