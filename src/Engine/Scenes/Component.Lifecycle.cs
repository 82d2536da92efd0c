/*
 * Turns changes in a component's activity into hook calls, and runs the per-frame hooks. Sync
 * compares the wanted state with the flags hasWoken and isRunning, wakes the component once, then
 * lets SetRunning update the static lists and call OnEnable or OnDisable. RunUpdates and
 * RunLateUpdates walk those lists, each running pending starts first. Flags and lists change
 * before the hook they belong to is called, so a hook that leads back here finds the new state.
 */
using System.Reflection;

namespace Palvane.Engine;

// How the engine drives the hooks.
public abstract partial class Component
{
    private static readonly LiveList<Component> Unstarted = new();
    private static readonly LiveList<Component> Updated = new();
    private static readonly LiveList<Component> LateUpdated = new();
    /// <summary>
    /// Caches the reflection in FindFrameLists, once per concrete type; the arrays are shared by
    /// all instances of that type.
    /// </summary>
    private static readonly Dictionary<Type, LiveList<Component>[]> FrameListsByType = [];

    internal static void RunStarts()
    {
        foreach (Component component in Unstarted)
        {
            // Leaving the list and setting hasStarted come before Start, so a component that
            // disables and re-enables itself there is not queued again.
            Unstarted.Remove(component);
            component.hasStarted = true;
            Log.Guard(component, static starting => starting.Start());
        }
    }

    internal static void RunUpdates() => RunOnStarted(Updated, static each => each.Update());

    internal static void RunLateUpdates() => RunOnStarted(LateUpdated, static each => each.LateUpdate());

    internal static void AnnounceFocus(bool hasFocus)
    {
        RunOnAllActive(each => each.OnApplicationFocus(hasFocus));
        RunOnAllActive(each => each.OnApplicationPause(!hasFocus));
    }

    internal static void AnnounceQuit() => RunOnAllActive(each => each.OnApplicationQuit());

    /// <summary>Calls whichever hooks bring the component in line with its object's activity.</summary>
    internal void Sync()
    {
        // Timed work depends on IsActive alone, so disabling just the component leaves its
        // routines running. When the object goes inactive, they stop before OnDisable is called.
        if (!IsActive)
        {
            StopTimedWork();
        }
        else if (!hasWoken)
        {
            hasWoken = true;
            Log.Guard(this, static waking => waking.Wake());
        }

        // Compared only after Wake has run, so a component that disables itself there gets no
        // OnEnable.
        if (isRunning != IsActiveAndEnabled)
        {
            SetRunning(!isRunning);
        }
    }

    internal void RunOnParentChanged()
    {
        if (hasWoken && !isBeingDestroyed)
        {
            Log.Guard(this, static moved => moved.OnParentChanged());
        }
    }

    internal void RunOnDestroy()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        // Set first, so that a nested call returns at once and OnParentChanged is no longer
        // raised. Sync comes before OnDestroy so that any OnDisable it triggers runs first.
        isBeingDestroyed = true;
        Sync();
        if (hasWoken)
        {
            Log.Guard(this, static doomed => doomed.OnDestroy());
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private static void RunOnStarted(LiveList<Component> components, Action<Component> hook)
    {
        RunStarts();
        foreach (Component component in components)
        {
            // A component enabled by a hook during this pass has not started yet, so it waits for
            // the next pass, which begins with RunStarts.
            if (component.hasStarted)
            {
                Log.Guard(component, hook);
            }
        }
    }

    private static void RunOnAllActive(Action<Component> hook)
    {
        // Searches the scene instead of the running lists, so disabled components on active
        // objects are told too.
        foreach (Component component in Scene.FindAll<Component>().Where(each => each.IsActive))
        {
            Log.Guard(component, hook);
        }
    }

    /// <summary>Most components override no per-frame hook, and so cost nothing in a frame.</summary>
    private static LiveList<Component>[] FrameListsOf(Type type)
    {
        if (!FrameListsByType.TryGetValue(type, out LiveList<Component>[]? lists))
        {
            FrameListsByType[type] = lists = [.. FindFrameLists(type)];
        }

        return lists;
    }

    private static IEnumerable<LiveList<Component>> FindFrameLists(Type type)
    {
        (string Hook, LiveList<Component> List)[] hooks =
        [
            (nameof(Update), Updated),
            (nameof(LateUpdate), LateUpdated),
        ];
        return hooks.Where(entry => Overrides(entry.Hook)).Select(entry => entry.List);

        // Reflection returns the most derived version of the hook, so a type that overrides only
        // Update yields just the Updated list.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }

    private void SetRunning(bool running)
    {
        isRunning = running;
        // A component disabled before its Start leaves the queue and rejoins it when enabled
        // again.
        SetMembership(Unstarted, running && !hasStarted);
        foreach (LiveList<Component> list in FrameListsOf(GetType()))
        {
            SetMembership(list, running);
        }

        Log.Guard<Component>(this, running ? static each => each.OnEnable() : static each => each.OnDisable());
    }

    private void SetMembership(LiveList<Component> list, bool isMember)
    {
        if (isMember)
        {
            list.Add(this);
        }
        else
        {
            list.Remove(this);
        }
    }
}
