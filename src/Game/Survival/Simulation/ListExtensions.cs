namespace DownTheHatch.Survival;

/// <summary>The list chores that the rules share.</summary>
internal static class ListExtensions
{
    /// <summary>Every element once, from a random one round to the one before it.</summary>
    public static IEnumerable<T> FromRandomStart<T>(this IReadOnlyList<T> list)
    {
        var start = list.Count == 0 ? 0 : Dice.Range(0, list.Count);
        for (var step = 0; step < list.Count; step++)
        {
            yield return list[(start + step) % list.Count];
        }
    }

    public static T AddNew<T>(this List<T> list) where T : new()
    {
        list.Add(new T());
        return list[^1];
    }

    public static void AddOnce<T>(this List<T> list, T element)
    {
        if (!list.Contains(element))
        {
            list.Add(element);
        }
    }

    public static void RemoveLast<T>(this List<T> list)
    {
        if (list.Count > 0)
        {
            list.RemoveAt(list.Count - 1);
        }
    }
}
