/*
 * Lets a caller add and remove the parts of an event; the methods that add an effect, a condition
 * or an initialiser return it, ready to be filled in.
 */
namespace DownTheHatch.Survival;

// For tools that build or inspect an event in code.
public sealed partial class SurvivalEvent
{
    public static void AddValue(List<string> list) => list.Add("");

    public static void RemoveValue(List<string> list) => list.RemoveLast();

    public static EventEffect AddEffect(List<EventEffect> list) => list.AddNew();

    public static void RemoveEffect(List<EventEffect> list) => list.RemoveLast();

    /// <summary>
    /// Takes out the first match, and leaves the list alone when there is none.
    /// </summary>
    public static void RemoveEffect(List<EventEffect> list, EventEffect effect) => list.Remove(effect);

    public EventCondition AddCondition() => Conditions.AddNew();

    public void RemoveCondition() => Conditions.RemoveLast();

    public EventInitializer AddInitializer() => EventInitializers.AddNew();

    public void RemoveInitializer() => EventInitializers.RemoveLast();

    /// <summary>
    /// Each condition ends its own line, the last one too; without conditions the text is empty.
    /// </summary>
    public string GetConditionsStr() => string.Concat(Conditions.Select(condition => condition.GetStr() + '\n'));
}
