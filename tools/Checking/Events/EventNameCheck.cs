/*
 * Holds the names used by events against the lists of names that exist, and follows flags from
 * where they are written to where they are tested. NamesIn turns each event into pairs of an
 * operand kind and a name, and KnownNames gives the permitted names for a kind. Run matches the
 * two, sends text keys on to JournalTextCheck, and leaves flags to CheckFlags, because their names
 * are declared by nothing but the effects that write them. It also records the number of events in
 * the report.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>Whatever an event names exists: other events, items, people, objects, sounds, achievements, texts and flags.</summary>
public sealed class EventNameCheck : IContentCheck
{
    public static readonly string[] Guests = [Tags.CHAR_DOG, Tags.CHAR_CAT, Tags.CHAR_DOC];

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
        report.Events = events.Count;
        report.RequireDistinct(events.Select(e => e.Name), "events");

        var known = KnownNames(events);
        foreach (var e in events)
        {
            foreach (var (kind, name) in NamesIn(e))
            {
                // A kind without an entry in KnownNames passes here, as TEXT_KEY does, which has
                // its own test below. A new kind of operand therefore goes unchecked until it gets
                // an entry.
                var exists = !known.TryGetValue(kind, out var names) || names.Contains(name);
                report.Require(exists, e.Where, $"'{name}' is no {Describe(kind)}");
                if (kind == EOperand.TEXT_KEY && name is not ("" or Tags.ID_NONE))
                {
                    JournalTextCheck.RequireJournalKey(report, name, e.Where);
                }
            }

            foreach (var doodle in e.Event.Doodles)
            {
                report.Require(Tags.DOODLES.Contains(doodle), e.Where, $"'{doodle}' is no doodle");
            }
        }

        CheckFlags(events, report);
    }

    /// <summary>
    /// The result ends the sentence "'x' is no ...", so SOUND_GROUP becomes "sound group". The
    /// three kinds that accept keywords beside members get words of their own.
    /// </summary>
    private static string Describe(EOperand kind) => kind is EOperand.ANYONE or EOperand.WHO or EOperand.WHO_OR_ALL
        ? "member, nor a keyword that fits here"
        : kind.ToString().ToLowerInvariant().Replace('_', ' ');

    /// <summary>
    /// The kind of a condition's or effect's target comes from Operands, by its type or action, so
    /// the same name may be judged as an item in one place and as a member in another.
    /// </summary>
    private static IEnumerable<(EOperand Kind, string Name)> NamesIn(FiledEvent filed)
    {
        var e = filed.Event;
        // Texts that are left out may come through as empty strings; Run skips those.
        string[] texts =
        [
            .. e.Description, .. e.GlobalShortSuccess, .. e.GlobalShortFail, e.Barter?.Text ?? "",
            .. filed.Effects.SelectMany(effect => new[] { effect.Description, effect.ShortDescription }),
        ];
        return
        [
            .. texts.Select(key => (EOperand.TEXT_KEY, key)),
            .. e.ListedItems.Concat(e.Barter?.Items ?? []).Select(item => (EOperand.ITEM, item)),
            .. filed.Conditions.Select(condition => (Operands.Of(condition.ConditionType).Target, condition.Target)),
            .. filed.Effects.Select(effect => (Operands.Of(effect.Action).Target, effect.Target)),
        ];
    }

    private static Dictionary<EOperand, HashSet<string>> KnownNames(List<FiledEvent> events)
    {
        var members = JournalTextCheck.Members;
        // The lists widen step by step: MEMBER takes the family alone, ANYONE adds anyone in the
        // shelter, WHO adds the one on the expedition, and WHO_OR_ALL adds everybody.
        string[] who = [.. members, Tags.ID_ANY_CHAR_IN_SHELTER, Tags.ID_CURRENT_EXPEDITION_CHAR];
        var shelterSounds = CheckReport.EffectsOf(ShelterSounds.Collection);
        return new()
        {
            [EOperand.MEMBER] = [.. members],
            [EOperand.ANYONE] = [.. members, Tags.ID_ANY_CHAR_IN_SHELTER],
            [EOperand.WHO] = [.. who],
            [EOperand.WHO_OR_ALL] = [.. who, Tags.ID_ALL_CHARS_IN_SHELTER],
            [EOperand.SPECIAL_CHARACTER] = [.. Guests],
            [EOperand.ITEM] = [.. new ItemManager().Templates.Select(item => item.SurvivalName)],
            [EOperand.OBJECT] = [.. ShelterSetupCheck.ObjectNames()],
            [EOperand.EVENT] = [.. events.Select(e => e.Name)],
            [EOperand.ACHIEVEMENT] = [.. Tags.Android_Achievements_Mapper.Keys],
            [EOperand.SOUND] = [.. shelterSounds.Select(entry => entry.Name)],
            [EOperand.SOUND_GROUP] = [.. shelterSounds.Select(entry => entry.Group)],
            [EOperand.JINGLE] = [.. CheckReport.EffectsOf(ConclusionSounds.Collection).Select(entry => entry.Name)],
        };
    }

    /// <summary>A flag keeps to one kind, and one that is tested is turned on somewhere.</summary>
    private static void CheckFlags(List<FiledEvent> events, CheckReport report)
    {
        // These two flags have their kind fixed beforehand, so an event that writes them as
        // another kind is reported even if it is the first to do so.
        Dictionary<string, Type> kinds = new()
        {
            [Tags.FLAG_ABSENCE] = typeof(bool),
            [Tags.CONCLUSION_TIMES_DEFENDED_BUNKER] = typeof(int),
        };
        HashSet<string> raised = [];
        // All writes are gathered before any test is judged, since an event may test a flag that
        // is turned on by one read after it.
        foreach (var e in events)
        {
            foreach (var effect in e.Effects)
            {
                Write(effect.SetFlagName, typeof(bool), e);
                Write(effect.Target, KindWritten(effect.Action), e);
                raised.Add(effect.SetFlagName);
                // SET_FLAG with a value of 0 fixes the flag's kind but does not turn it on, so it
                // cannot satisfy a test by itself.
                raised.Add(effect is { Action: SET_FLAG, Value: not 0 } ? effect.Target : "");
            }
        }

        foreach (var e in events)
        {
            foreach (var flag in e.Conditions.Where(test => test.ConditionType == EEventCondition.TEST_FLAG).Select(test => test.Target))
            {
                // A flag that nothing writes is taken for a switch, so its message says that
                // nothing turns it on, while a number or string under test is told that it is no
                // switch.
                var isSwitch = kinds.GetValueOrDefault(flag, typeof(bool)) == typeof(bool);
                var why = isSwitch ? $"nothing turns the flag {flag} on" : $"{flag} is no on/off flag";
                report.Require(raised.Contains(flag), e.Where, why);
            }
        }

        void Write(string flag, Type? kind, FiledEvent by)
        {
            // The first write settles the kind and later ones are compared with it. After
            // SET_FLAG_INT on a flag, a SET_FLAG on the same one is reported as "Int32 elsewhere
            // and Boolean here".
            if (flag != "" && kind is not null && !kinds.TryAdd(flag, kind))
            {
                report.Require(kinds[flag] == kind, by.Where, $"the flag {flag} is {kinds[flag].Name} elsewhere and {kind.Name} here");
            }
        }
    }

    /// <summary>
    /// Null means that the action's target is not a flag, and Write then passes over it.
    /// </summary>
    private static Type? KindWritten(EEventEffectAction action) => action switch
    {
        SET_FLAG => typeof(bool),
        SET_FLAG_INT or INCREMENT_FLAG or DECREMENT_FLAG => typeof(int),
        SET_FLAG_FLOAT => typeof(float),
        SET_FLAG_STRING => typeof(string),
        _ => null,
    };
}
