/*
 * Fills the journal's pages with the day's texts, which the event manager composes and the GUI
 * holds. GenerateStatusInfo chooses between the introduction of day one, the tutorial's text and
 * the daily reports, and GenerateCharacterStatus turns each member's pending changes into entries.
 * Entries mostly appear in the order of the calls; deaths and expedition kit are inserted at a
 * place given by entry type instead. The event, ration and expedition pages are refreshed
 * separately, through text buffers that belong to the GUI.
 */
using static DownTheHatch.Survival.EJournalTextEntryType;

namespace DownTheHatch.Survival;

// What the controller itself writes into the journal. The status pages get keys, so that a saved day can be read in any language.
public sealed partial class SurvivalControl
{
    private const int StillSoChance = 50;
    private const int FirstRecordPriority = 100;

    /// <summary>
    /// The names of the living are handed to the introduction in this order.
    /// </summary>
    private static readonly string[] IntroOrder = [Tags.ITEM_DAD, Tags.ITEM_MOM, Tags.ITEM_DAUGHTER, Tags.ITEM_SON];
    /// <summary>
    /// Decides whose status is generated first on an ordinary day.
    /// </summary>
    private static readonly string[] ReportOrder = [Tags.ITEM_DAUGHTER, Tags.ITEM_SON, Tags.ITEM_MOM, Tags.ITEM_DAD];

    /// <summary>
    /// Adds one or two parameters, never none. Madness and sickness can both be mentioned; an
    /// injury, or the absence of news, is considered only when neither was. A sick, sane and unhurt
    /// member whose roll fails is therefore reported as unchanged.
    /// </summary>
    private static void AddStillSo(Character member, List<string> parameters)
    {
        var stillCrazy = member.Crazy && Dice.Chance(StillSoChance);
        if (stillCrazy)
        {
            parameters.Add(Tags.PARAM_STILLCRAZY);
        }

        if (member.Sick && Dice.Chance(StillSoChance))
        {
            parameters.Add(Tags.PARAM_STILLSICK);
        }
        else if (!stillCrazy)
        {
            parameters.Add(member.Hurt && Dice.Chance(StillSoChance) ? Tags.PARAM_STILLHURT : Tags.PARAM_NOCHANGE);
        }
    }

    private void GenerateStatusInfo()
    {
        // The day of a loaded game was reported before it was saved; generating it again would
        // roll the dice anew and use up pending changes.
        if (Data.ToLoad)
        {
            return;
        }

        if (Data.DaysSurvived != 1)
        {
            WriteReports();
        }
        else if (Setup.GameType == EGameType.TUTORIAL)
        {
            TheSurvivalGUI.AddTextEntry(TheEventManager.GetIntroInfo([Tags.PARAM_TUTORIAL]), INTRO_TEXT);
        }
        else
        {
            WriteIntroduction();
        }
    }

    private void WriteIntroduction()
    {
        // Members who don't exist are dropped together with the dead, so the texts name only those
        // who are there.
        string[] living = [.. IntroOrder.Where(name => TheCharacterManager.GetCharacter(name) is { Dead: false })];
        Introduce(living);
        TheEventManager.RecordStory(TheEventManager.GetParametrisedShortStoryEntry(living), 1, FirstRecordPriority);

        WriteStock(Tags.PARAM_SHELTERSTOCK, Data.ShelterStock);
        WriteStock(Tags.PARAM_SUITCASESTOCK, Data.SuitcaseStock);

        var (rations, items) = (TheRationManager, Data.TotalCollectedItems);
        // Three steps: nothing, below the low mark, and the rest. A stock exactly at the low mark
        // already counts as much.
        Introduce(RationManager.IsNothing(rations.Food) ? Tags.PARAM_NOFOOD : rations.Food < rations.LowFoodValue ? Tags.PARAM_LOWFOOD : Tags.PARAM_MUCHFOOD);
        Introduce(RationManager.IsNothing(rations.Water) ? Tags.PARAM_NOWATER : rations.Water < rations.LowWaterValue ? Tags.PARAM_LOWWATER : Tags.PARAM_MUCHWATER);
        // The higher threshold has to be tested first, or a large collection would stop at the
        // middle answer. Exactly ManyItemsValue is still only some.
        Introduce(items > TheItemManager.ManyItemsValue ? Tags.PARAM_MANYITEMS
            : items > TheItemManager.SomeItemsValue ? Tags.PARAM_SOMEITEMS
            : Tags.PARAM_LOWITEMS);

        void Introduce(params string[] parameters) => TheSurvivalGUI.AddTextEntry(TheEventManager.GetIntroInfo(parameters), INTRO_TEXT, 2);
    }

    private void WriteStock(string heading, List<string> stock)
    {
        // Leaves out the heading too, so it never stands above an empty list.
        if (stock.Count == 0)
        {
            return;
        }

        TheSurvivalGUI.AddTextEntry(TheEventManager.GetStatusInfo(heading), INTRO_TEXT, 1);
        string[] rations = [Tags.ITEM_FOOD, Tags.ITEM_WATER];
        // Rations are moved to the end while other things keep their order: food, cards, water is
        // written as cards, food, water.
        foreach (var name in stock.Where(name => !rations.Contains(name)).Concat(rations.Where(stock.Contains)))
        {
            TheSurvivalGUI.AddTextEntry(SupplyLine.Gain(1, IconOf(name)), SUPPLY_INFO, 0, 2);
        }
    }

    private void WriteReports()
    {
        foreach (var name in ReportOrder)
        {
            GenerateCharacterStatus(name, onlyDeath: false, forceAppend: false);
        }

        Warn(TheRationManager.Food, TheRationManager.LowFoodValue, Tags.PARAM_NOFOOD, Tags.PARAM_LOWFOOD, FOOD_REPORT);
        Warn(TheRationManager.Water, TheRationManager.LowWaterValue, Tags.PARAM_NOWATER, Tags.PARAM_LOWWATER, WATER_REPORT);

        void Warn(float stock, int lowValue, string none, string low, EJournalTextEntryType type)
        {
            // The low mark itself is included: with a mark of 3, a stock of 3 is reported and 3.5
            // is passed over in silence.
            if (stock <= lowValue)
            {
                TheSurvivalGUI.AddTextEntry(TheEventManager.GetStatusInfo([RationManager.IsNothing(stock) ? none : low]), type);
            }
        }
    }

    /// <summary>A line for each change in the member, or one to say that there is none.</summary>
    private void GenerateCharacterStatus(string charName, bool onlyDeath, bool forceAppend)
    {
        // A dead member is of interest only while the death is still news; after that, and for an
        // unknown name, nothing is written.
        if (TheCharacterManager.GetCharacter(charName) is not { } member || member is { Dead: true, DeadChanged: false })
        {
            return;
        }

        // The flag works once. The pending changes are dropped with it, or the skipped news would
        // turn up in the next report.
        if (member.IgnoreNextStatusUpdate)
        {
            member.IgnoreNextStatusUpdate = false;
            member.ResetChanges();
            return;
        }

        // Leaves the pending changes untouched, so a later full report can still tell them.
        if (onlyDeath && !member.DeadChanged)
        {
            return;
        }

        // Read before the loop, so that a fresh death already counts as news and no "still so"
        // line is added to it.
        var reported = member.DeadChanged;
        bool changed;
        // Each pass writes one entry, and the loop goes on as long as a change was found. The test
        // comes last, so a member without changes still gets an entry, filled by AddStillSo. After
        // a pass that found something, reported stays true and the closing pass adds no such
        // remark.
        do
        {
            List<string> parameters = [charName];
            changed = member.GenerateStatusConfiguration(parameters, checkDead: true);
            reported |= changed;
            if (!reported && CharacterManager.IsCharAvailable(member))
            {
                AddStillSo(member, parameters);
            }

            var text = TheEventManager.GetStatusInfo(parameters);
            // A death is inserted at a chosen place instead of going to the end, unless the caller
            // insists on appending.
            if (member.Dead && !forceAppend)
            {
                TheSurvivalGUI.InsertTextEntry(text, CHAR_REPORT, 2, 0, NONE, WILDCARD);
            }
            else
            {
                TheSurvivalGUI.AddTextEntry(text, CHAR_REPORT, 1);
            }
        }
        while (changed);

        if (member.ReportInventory)
        {
            WriteKit(member);
        }

        TheSurvivalGUI.UpdateLastTextEntry(2);
    }

    private void WriteKit(Character member)
    {
        // Cleared at once, so the same kit isn't listed again by the next report.
        member.ReportInventory = false;
        if (member.ReportReturnInventory)
        {
            foreach (var name in member.Inventory)
            {
                TheSurvivalGUI.InsertTextEntry(SupplyLine.Gain(1, IconOf(name)), SUPPLY_INFO, 0, 2, EXPEDITION_RETURN_MESSAGE, WILDCARD);
            }

            // Must follow the loop, which reads the inventory. Only a return empties it; someone
            // setting out keeps the kit.
            member.ClearInventory();
            return;
        }

        // The heading goes in first because the pictures below are placed by its entry type.
        TheSurvivalGUI.InsertTextEntry(Tags.EXPEDITION_EQUIPMENT_STR, EXPEDITION_EQUIPPED_INVENTORY, 1, 0, EXPEDITION_START_MESSAGE, WILDCARD);
        foreach (var name in member.Inventory)
        {
            var picture = string.Format(null, Tags.SUPPLY_INFO_FORMAT_SIMPLE, IconOf(name));
            TheSurvivalGUI.InsertTextEntry(picture, SUPPLY_INFO, 0, 2, EXPEDITION_EQUIPPED_INVENTORY, WILDCARD);
        }
    }

    /// <summary>
    /// An unknown item gives an empty name, so the entry is written without an icon.
    /// </summary>
    private string IconOf(string survivalName) => TheItemManager.GetItemTemplate(survivalName)?.IconName ?? "";

    private void GetEventInfo()
    {
        // A day without an event shows no new doodle, but its text is still fetched.
        if (TheEventManager.CurrentEvent is { } today)
        {
            TheSurvivalGUI.ShowEventDoodle(today.GetRandomDoodle());
        }

        TheEventManager.GetEventInfo(TheSurvivalGUI.EventText);
        TheSurvivalGUI.SetEventText(TheSurvivalGUI.EventText.ToString());
    }

    private void GetRationInfo()
    {
        TheEventManager.GetRationInfo(TheSurvivalGUI.RationText);
        TheSurvivalGUI.SetRationText(TheSurvivalGUI.RationText.ToString());
    }

    /// <summary>
    /// The news is added to whatever the expedition buffer already holds, and the four members are
    /// passed by position, so their order matters.
    /// </summary>
    private void UpdateExpeditionInfo() => TheSurvivalGUI.SetExpeditionText(
        TheSurvivalGUI.ExpeditionText.Append(TheEventManager.GetExpeditionInfo(Data.DaysSurvived)).ToString(),
        TheEventManager.GetExpeditionInfoCharacter(Tags.ITEM_DAD),
        TheEventManager.GetExpeditionInfoCharacter(Tags.ITEM_MOM),
        TheEventManager.GetExpeditionInfoCharacter(Tags.ITEM_DAUGHTER),
        TheEventManager.GetExpeditionInfoCharacter(Tags.ITEM_SON));
}
