/*
 * Carries out what a hot spot's interaction does, chosen by Type and fed by the strings in
 * Parameters. Run counts the run, then calls Act only when ParametersFit, so the cases may index
 * Parameters without checking its length. Cases either cause an effect, such as a sound or a hat
 * change, or append to the tooltip's title and text, which SurvivalInteractor shows after going
 * through its interactions. Some state outlasts a tap: Delay takes a sound's length, LastResult
 * holds the last remark, and the player's profile records special broadcasts.
 */
using System.Globalization;
using System.Text;
using static DownTheHatch.Survival.ESurvivalInteractionType;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

public sealed partial class SurvivalInteraction
{
    /// <summary>A special broadcast is a sound, the divisor of the days it goes out on, and the tap of the day that finds it.</summary>
    private const int BroadcastLength = 3;

    /// <summary>Whether the action has as many parameters as it takes. One that has not does nothing.</summary>
    public bool ParametersFit => Type switch
    {
        PLAY_SOUND_GROUP or PLAY_SOUND or REPORT_CHARACTER => Takes(1, 1),
        SHOW_OBJECT or REPORT_FOOD or REPORT_WATER => Takes(2, 2),
        CHANGE_HAT => Takes(1, 2),
        PLAY_RADIO => Takes(1, 9999),
        _ => Takes(0, 0),
    };

    /// <summary>
    /// A most of 0 asks for null or empty parameters, so an action without arguments is refused
    /// when given one.
    /// </summary>
    private bool Takes(int least, int most) => ValidateParameters(Parameters, nullParams: most == 0, least, most);

    private void Act(StringBuilder title, StringBuilder text)
    {
        switch (Type)
        {
            case PLAY_SOUND_GROUP:
                PlaySound(SoundManager.Instance.LoadFromGroup(Parameters[0]));
                break;
            case PLAY_SOUND:
                PlaySound(SoundManager.Instance.Load(Parameters[0]));
                break;
            // Text that does not parse as a bool matches no case, and nothing happens.
            case SHOW_OBJECT when bool.TryParse(Parameters[1], out var show):
                Controller.ShowItem(Parameters[0], show);
                break;
            case REPORT_FOOD:
                ReportStock(Rations.FoodWithConsumption, title, text);
                break;
            case REPORT_WATER:
                ReportStock(Rations.WaterWithConsumption, title, text);
                break;
            case REPORT_CHARACTER:
                ReportCharacter(text);
                break;
            case FLICKER_LIGHTS:
                Controller.FlickerLightsGo();
                break;
            case TOGGLE_FAN:
                Controller.ToggleFan();
                break;
            case MAP_MARK:
                Journal.MakeMapMark();
                break;
            case PLAY_RADIO:
                PlayRadio();
                break;
            case KILL_FLY:
                Stage.Find<Fly>()?.StopSound();
                break;
            case GET_RANDOM_TEXT:
                GetRandomText(text);
                break;
            case CHANGE_HAT:
                ChangeHat();
                break;
        }
    }

    private void PlaySound(AudioEntry? sound)
    {
        GlobalTools.PlaySound(sound);
        Delay = sound?.Clip?.Length ?? Delay;
    }

    private void ReportStock(float left, StringBuilder title, StringBuilder text)
    {
        title.Append(Book.Text(Parameters[0])).Append(':');
        text.Append(CultureInfo.InvariantCulture, $"{Book.Text(Parameters[1])}: {left}");
    }

    private void ReportCharacter(StringBuilder text)
    {
        if (Family.GetCharacter(Parameters[0]) is not { Dead: false } member)
        {
            return;
        }

        // Each pair tests the graver state first, so a dehydrated member is not also called
        // thirsty. States that do not hold give null and are skipped.
        ReadOnlySpan<string?> lines =
        [
            member.IsDehydrated() ? "srv_info_dehydration" : member.IsThirsty() ? "srv_info_thirsty" : null,
            member.IsStarving() ? "srv_info_starvation" : member.IsHungry() ? "srv_info_hungry" : null,
            member.IsVerySick() ? "srv_info_verysick" : member.Sick ? "srv_info_sick" : null,
            member.IsVeryHurt() ? "srv_info_veryhurt" : member.Hurt ? "srv_info_hurt" : null,
            member.IsVeryCrazy() ? "srv_info_verycrazy" : member.Crazy ? "srv_info_crazy" : null,
            member.Tired ? "srv_info_tired" : null,
            member.Fatigued ? "srv_info_fatigued" : null,
        ];
        foreach (var key in lines)
        {
            if (key is not null)
            {
                text.Append(Book.Text(key)).Append('\n');
            }
        }
    }

    private void PlayRadio()
    {
        // The first parameter is the everyday sound and the rest come in threes; an incomplete
        // last group is dropped. With 7 parameters there are two broadcasts.
        var broadcasts = Parameters[1..].Chunk(BroadcastLength).Where(broadcast => broadcast.Length == BroadcastLength).ToList();
        // A broadcast with divisor 3 and tap 2 plays on day 6 at the second tap, because Run has
        // already counted this tap. The first match wins, and the divisor check prevents division
        // by zero.
        var special = broadcasts.FindIndex(broadcast =>
            int.TryParse(broadcast[1], out var divisor) && divisor >= 1 && Today % divisor == 0
            && int.TryParse(broadcast[2], out var tap) && tap == TimesRanToday);

        if (special >= 0 && !PlayerProfile.TestRecordBitfield(Tags.RECORD_PANKROWA, special))
        {
            // Recorded before the check below, so that the broadcast just heard counts towards the
            // full set.
            PlayerProfile.AddRecordBitfield(Tags.RECORD_PANKROWA, special);
            // Integer division leaves out the everyday sound: 7 / 3 gives 2, so the values for 0
            // and 1 are summed.
            var allHeard = Enumerable.Range(0, Parameters.Length / BroadcastLength).Sum(GlobalTools.GetBitfieldValue);
            if (PlayerProfile.TestRecordBitfieldValue(Tags.RECORD_PANKROWA, allHeard))
            {
                PlayerProfile.UnlockAchievement(Tags.ACH_PAN_KROWA);
            }
        }

        PlaySound(SoundManager.Instance.Load(special >= 0 ? broadcasts[special][0] : Parameters[0]));
    }

    /// <summary>Says something other than last time, or the same again when there is nothing else to say.</summary>
    private void GetRandomText(StringBuilder text)
    {
        LastResult = Dice.Pick([.. TextData.Texts.Select(entry => Book.Text(entry.Text)).Where(remark => remark != LastResult)]) ?? LastResult;
        text.Append(StandardProcessing ? LastResult : "");
    }

    private void ChangeHat()
    {
        // The sound needs both a hat change that reports true and a second parameter; an absent
        // inhabitant gives null and stays silent.
        if (Family.GetInhabitant(Parameters[0])?.ChangeHat() == true && Parameters is [_, var sound])
        {
            GlobalTools.PlaySound(sound);
        }
    }
}
