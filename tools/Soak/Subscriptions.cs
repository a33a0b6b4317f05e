/*
 * Walks the objects reachable from the static fields of two assemblies and adds up the handlers
 * held by the delegates it meets. Count starts a walk at each field, and Walk calls itself for
 * items and fields. They share one set of visited objects, compared by reference, so cycles end
 * and nothing is counted twice.
 */
using System.Collections;
using System.Reflection;

namespace DownTheHatch.Tools;

/// <summary>
/// Counts the handlers on every event that the game's statics can reach: a scene that subscribes to something long-lived and
/// never lets go adds to it with every visit.
/// </summary>
public static class Subscriptions
{
    private const int Depth = 4;

    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours = [typeof(Stage).Assembly, typeof(GameSessionData).Assembly];

    public static int Count()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var handlers = 0;
        // Statics of an open generic type cannot be read without type arguments, and constants
        // cannot hold handlers.
        foreach (var field in Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Fields | BindingFlags.Static))
            .Where(field => !field.IsLiteral))
        {
            handlers += Walk(field.GetValue(null), Depth, seen);
        }

        return handlers;
    }

    private static int Walk(object? value, int depth, HashSet<object> seen)
    {
        if (value is null || value.GetType().IsValueType || value is string || !seen.Add(value))
        {
            return 0;
        }

        if (value is Delegate handler)
        {
            // An event with three subscribers counts 3. This comes before the depth test, so a
            // delegate four steps from a static's value still counts.
            return handler.GetInvocationList().Length;
        }

        if (depth == 0)
        {
            return 0;
        }

        // Foreign collections are read through their items, not their internal fields.
        if (value is IEnumerable items && !Ours.Contains(value.GetType().Assembly))
        {
            return items.Cast<object?>().Sum(item => Walk(item, depth - 1, seen));
        }

        // Other foreign types end the walk unless generic, which keeps it out of most library
        // internals.
        if (!Ours.Contains(value.GetType().Assembly) && !value.GetType().IsGenericType)
        {
            return 0;
        }

        var handlers = 0;
        // Private fields of a base class are not listed on the derived type, so each level is
        // asked for its own.
        for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.Instance))
            {
                handlers += Walk(field.GetValue(value), depth - 1, seen);
            }
        }

        return handlers;
    }
}
