namespace Torvenna.Engine.UI;

/// <summary>Reaches the components of an object through an interface, without knowing what they are.</summary>
public static class Messages
{
    extension(SceneObject? thing)
    {
        /// <summary>Calls every running <typeparamref name="T"/> on this object alone; false when there is none.</summary>
        public bool Send<T>(Action<T> message)
            where T : class => thing.Send<T, Action<T>>(static (handler, call) => call(handler), message);

        /// <summary>Like the plain form, for a caller who would rather not allocate a closure.</summary>
        public bool Send<T, TArgument>(Action<T, TArgument> message, TArgument argument)
            where T : class
        {
            var heard = false;

            // By index, since a handler may add or destroy components.
            for (var i = 0; thing is not null && i < thing.Components.Length; i++)
            {
                if (thing.Components[i] is not ({ IsRunning: true } and T handler))
                    continue;

                heard = true;
                Guard.Run(
                    static call => call.message(call.handler, call.argument),
                    (message, handler, argument)
                );
            }
            return heard;
        }

        /// <summary>This object, or else its nearest ancestor, that has a running <typeparamref name="T"/>.</summary>
        public SceneObject? NearestWith<T>()
            where T : class
        {
            for (var at = thing; at is not null; at = at.Transform.Parent?.Owner)
            {
                foreach (var component in at.Components)
                {
                    if (component is { IsRunning: true } and T)
                        return at;
                }
            }
            return null;
        }
    }
}
