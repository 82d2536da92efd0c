/*
 * Raises plain and routine-returning events, and runs callables later. Plain actions are invoked
 * directly, while the AsyncAction overloads pass a small lambda holding their arguments to
 * StartOnSubscribers. That method splits the event into its subscribers and starts one routine for
 * each, because invoking a combined delegate would return only the last subscriber's routine.
 */
namespace Quendra.Extensions;

// Raising events. A null callable does nothing.
public static partial class MiscExtensions
{
    /// <summary>
    /// Subscribers run in order within this call, and an exception from one reaches the caller
    /// before the later ones have run.
    /// </summary>
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 arg1) => action?.Invoke(arg1);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4
    ) => action?.Invoke(arg1, arg2, arg3, arg4);

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5);

    /// <summary>Starts each subscriber's routine on that subscriber, and does not wait for them.</summary>
    public static void SafeInvoke(this AsyncAction? action) => StartOnSubscribers(action, entry => entry());

    /// <inheritdoc cref="SafeInvoke(AsyncAction)"/>
    public static void SafeInvoke<T1>(this AsyncAction<T1>? action, T1 arg1) =>
        StartOnSubscribers(action, entry => entry(arg1));

    /// <inheritdoc cref="SafeInvoke(AsyncAction)"/>
    public static void SafeInvoke<T1, T2>(this AsyncAction<T1, T2>? action, T1 arg1, T2 arg2) =>
        StartOnSubscribers(action, entry => entry(arg1, arg2));

    /// <summary>Unlike the other arities, this skips subscribers that are inactive or disabled.</summary>
    public static void SafeInvoke<T1, T2, T3>(this AsyncAction<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        StartOnSubscribers(action, entry => entry(arg1, arg2, arg3), skipDisabled: true);

    /// <inheritdoc cref="SafeInvoke(AsyncAction)"/>
    public static void SafeInvoke<T1, T2, T3, T4>(
        this AsyncAction<T1, T2, T3, T4>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4
    ) => StartOnSubscribers(action, entry => entry(arg1, arg2, arg3, arg4));

    /// <summary>A routine that calls after a delay in game time, or in its first step when there is no delay.</summary>
    public static IEnumerator DelayInvoke(this Action? action, float delay)
    {
        // With no callable there is nothing to wait for, so the routine ends in its first step. A
        // zero or negative delay skips the wait too.
        if (action is not null && delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        // The iterator body runs only when stepped, so calling DelayInvoke without starting the
        // routine never gets here.
        action?.Invoke();
    }

    public static Routine StartOn(this IEnumerator routine, Component owner) => owner.StartRoutine(routine);

    /// <summary>
    /// The call parameter turns one subscriber's delegate into its routine, which lets every arity
    /// share this loop.
    /// </summary>
    private static void StartOnSubscribers<TAction>(
        TAction? action,
        Func<TAction, IEnumerator> call,
        bool skipDisabled = false
    )
        where TAction : Delegate
    {
        // A null event enumerates as an empty list, so the callers need no check of their own.
        foreach (TAction entry in Delegate.EnumerateInvocationList(action))
        {
            // The target is the object that the method is bound to. It is null for a static method
            // and a closure object for a lambda that captures locals, so both throw. Subscribers
            // earlier in the list have been started by then.
            if (entry.Target is not Component subscriber)
            {
                throw new InvalidOperationException("Only components can be used with the async event delegate.");
            }

            // This comes after the type check, so skipping disabled subscribers does not excuse a
            // target that is no component.
            if (!skipDisabled || subscriber.IsActiveAndEnabled)
            {
                subscriber.StartRoutine(call(entry));
            }
        }
    }
}
