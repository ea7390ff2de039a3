/*
 * Queues components for their start hook and lists them under the frame hooks their type
 * overrides. Component.SyncEnabled calls Enlist whenever a component goes live; RunStarts then
 * marks it started, and until that happens the frame runs pass over it. A disabled component stays
 * listed until the next run of that list drops it, and its Listed flags record which lists hold
 * it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zumi.Engine.Scenes;

/// <summary>Calls the components' frame hooks, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Hooks> Overridden = new();

    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly HookList fixedUpdates = new(Hooks.OnFixedUpdate, static component => component.RaiseFixedUpdate());
    private readonly HookList updates = new(Hooks.OnUpdate, static component => component.RaiseUpdate());
    private readonly HookList lateUpdates = new(Hooks.OnLateUpdate, static component => component.RaiseLateUpdate());

    /// <summary>Shared by nested activations, each of which uses the stretch that it appended.</summary>
    public List<Component> Waking { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides);
        fixedUpdates.Enlist(component, wanted);
        updates.Enlist(component, wanted);
        lateUpdates.Enlist(component, wanted);
    }

    public void QueueDestruction(SceneObject item) => doomed.Enqueue(item);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // One disabled while queued is skipped, and Enlist queues it again later; one queued
            // twice starts once.
            if (component is { IsLive: true, HasStarted: false })
            {
                Log.Guard(static each => each.RaiseStarted(), component);
            }
        }
    }

    public void RunFixedUpdates() => fixedUpdates.Run();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    public void RunDestructions()
    {
        while (doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }
    }

    /// <summary>
    /// Looks methods up by enum name, so each hook in Hooks must be spelled like its method in
    /// Component.
    /// </summary>
    private static Hooks FindOverrides(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Hooks.None, (all, hook) => all | hook);

    private sealed class HookList(Hooks hook, Action<Component> call)
    {
        private readonly List<Component> members = [];

        public void Enlist(Component component, Hooks wanted)
        {
            // With wanted 6, Listed 2 and hook 4 this gives 4, so it is added; once listed, it
            // gives 0.
            if ((wanted & ~component.Listed & hook) != 0)
            {
                component.Listed |= hook;
                members.Add(component);
            }
        }

        public void Run()
        {
            // Components enlisted during a call land past this count and wait for the next run.
            var count = members.Count;
            var kept = 0;
            for (var index = 0; index < count; index++)
            {
                var component = members[index];
                if (!component.IsLive)
                {
                    // Without this, Enlist would take it as still listed when it is enabled again.
                    component.Listed &= ~hook;
                    continue;
                }

                members[kept++] = component;
                if (component.HasStarted)
                {
                    Log.Guard(call, component);
                }
            }

            // With 5 members, 2 dropped and 1 added meanwhile, this removes 2 from index 3 and
            // keeps the new one.
            members.RemoveRange(kept, count - kept);
        }
    }
}
