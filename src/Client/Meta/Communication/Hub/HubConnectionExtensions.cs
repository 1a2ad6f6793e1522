/*
 * Each overload wraps its typed handler in one that takes an argument array and gives it to a
 * Registration, which subscribes to the connection. An arriving call is only posted to the
 * context; Deliver runs the handler there later, unless the Registration has been disposed by
 * then. The order of arrival holds as long as the context runs its posts in order.
 */
using Microsoft.AspNetCore.SignalR.Client;

namespace Tarnvale.Client.Metagame.Utils;

/// <summary>Registers handlers of server-to-client calls that run on a chosen thread, in order of arrival.</summary>
public static class HubConnectionExtensions
{
    public static IDisposable OnWithContext(
        this HubConnection connection,
        string methodName,
        Action handler,
        SynchronizationContext context
    ) => new Registration(connection, methodName, [], _ => handler(), context);

    /// <summary>
    /// SignalR reads the arguments as the listed types, so the casts must follow the same order as
    /// that list.
    /// </summary>
    public static IDisposable OnWithContext<T1>(
        this HubConnection connection,
        string methodName,
        Action<T1> handler,
        SynchronizationContext context
    ) => new Registration(connection, methodName, [typeof(T1)], args => handler((T1)args[0]!), context);

    public static IDisposable OnWithContext<T1, T2>(
        this HubConnection connection,
        string methodName,
        Action<T1, T2> handler,
        SynchronizationContext context
    ) =>
        new Registration(
            connection,
            methodName,
            [typeof(T1), typeof(T2)],
            args => handler((T1)args[0]!, (T2)args[1]!),
            context
        );

    public static IDisposable OnWithContext<T1, T2, T3>(
        this HubConnection connection,
        string methodName,
        Action<T1, T2, T3> handler,
        SynchronizationContext context
    ) =>
        new Registration(
            connection,
            methodName,
            [typeof(T1), typeof(T2), typeof(T3)],
            args => handler((T1)args[0]!, (T2)args[1]!, (T3)args[2]!),
            context
        );

    private sealed class Registration : IDisposable
    {
        private readonly IDisposable subscription;
        /// <summary>
        /// Volatile because Dispose may run on a different thread from Deliver.
        /// </summary>
        private volatile bool disposed;

        public Registration(
            HubConnection connection,
            string methodName,
            Type[] parameterTypes,
            Action<object?[]> handler,
            SynchronizationContext context
        )
        {
            subscription = connection.On(
                methodName,
                parameterTypes,
                args =>
                {
                    // Post does not wait, so a slow handler cannot hold up the connection, and its
                    // exception surfaces in the context instead.
                    context.Post(_ => Deliver(args), null);
                    return Task.CompletedTask;
                }
            );

            // A call may still be in the context's queue when its handler is taken away.
            void Deliver(object?[] args)
            {
                if (!disposed)
                    handler(args);
            }
        }

        public void Dispose()
        {
            // Set first, so that a call arriving before the subscription is gone is dropped too.
            disposed = true;
            subscription.Dispose();
        }
    }
}
