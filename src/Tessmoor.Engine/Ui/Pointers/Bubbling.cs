namespace Tessmoor.Engine.Ui.Pointers;

/// <summary>How an event finds its handlers.</summary>
public static class Bubbling
{
    extension(SceneObject? start)
    {
        /// <summary>The first of this object and its ancestors that has a running handler of that kind.</summary>
        public SceneObject? Receiver<THandler>()
        {
            for (var candidate = start; candidate is not null; candidate = candidate.Transform.Parent?.Object)
            for (var i = 0; i < candidate.Components.Count; i++)
                if (candidate.Components[i] is { IsRunning: true } and THandler)
                    return candidate;
            return null;
        }

        /// <summary>Calls the handlers that are running now, even if the first of them switches the object off.</summary>
        internal void Send<THandler>(
            PointerEvent pointer,
            Action<THandler, PointerEvent> call,
            bool evenIfOff = false
        )
        {
            if (start is null)
                return;
            var wasActive = start.IsActiveInHierarchy;
            for (var i = 0; i < start.Components.Count; i++)
                if (start.Components[i] is var component and THandler handler)
                    if (evenIfOff || (wasActive && component.Enabled))
                        start.Scenes.Logger.Guard(
                            (call, handler, pointer),
                            static sent => sent.call(sent.handler, sent.pointer)
                        );
        }
    }
}
