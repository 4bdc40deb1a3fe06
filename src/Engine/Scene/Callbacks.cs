/*
 * Components enter through Enlist when they become live. RunStarts empties the start queue, and
 * RunUpdates calls those that are live and started, so a new component needs RunStarts first.
 * HasStarted and IsListed, kept on the component, prevent repeats.
 */
using System.Reflection;

namespace Thousandfold.Engine;

/// <summary>Runs the components' start and per-frame callbacks in the order in which they were shown.</summary>
sealed class Callbacks
{
    readonly Dictionary<Type, bool> overridesUpdate = [];
    readonly Queue<Component> starting = [];
    readonly List<Component> updating = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        if (!component.IsListed && OverridesUpdate(component.GetType()))
        {
            component.IsListed = true;
            updating.Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // One hidden before its turn is dropped and queued again when next shown; one queued
            // twice starts once.
            if (component.IsLive && !component.HasStarted)
            {
                // Set before the call, so a Start that throws is not run again.
                component.HasStarted = true;
                Stage.Guard(component.Start);
            }
        }
    }

    public void RunUpdates()
    {
        // The count is fixed beforehand: components listed during the pass wait for the next.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            var component = updating[i];
            try
            {
                if (component.IsLive && component.HasStarted)
                {
                    component.Update();
                }
            }
            catch (Exception error) when (Stage.Survives(error))
            {
            }
        }

        // The assignment is intended: it clears the flag of those removed, so Enlist can add them
        // again.
        updating.RemoveAll(static component => !(component.IsListed = component.IsLive));
    }

    // Most components are pictures and labels with nothing to do in a step; they stay off the list.
    bool OverridesUpdate(Type type)
    {
        if (!overridesUpdate.TryGetValue(type, out var overrides))
        {
            var update = type.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overridesUpdate[type] = overrides = update!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
