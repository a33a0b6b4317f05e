using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tools;

/// <summary>
/// Plays the shelter phase by clicking the journal's real controls. This class knows where to click; a subclass decides what to choose.
/// </summary>
public abstract class Diarist(Rig rig)
{
    /// <summary>A game that runs longer than this is not going to end.</summary>
    private const int MostDays = 1000;

    /// <summary>Widgets ignore a second tap that comes sooner.</summary>
    private const float TapPause = 0.3f;

    /// <summary>Told whenever a page has been filled in and is about to be turned.</summary>
    public event Action<SurvivalControl.ESurvivalState>? PageDone;

    protected static JournalBook Book => Journal.Journal;

    /// <summary>Plays from wherever the shelter scene stands until it has been left.</summary>
    public void PlayToTheEnd()
    {
        while (PlayDay())
        {
            if (Today > MostDays)
            {
                throw new TimeoutException($"The game was still going after {MostDays} days.");
            }
        }

        rig.WaitUntil(() => Stage.SceneName != SceneNames.Shelter);
    }

    /// <summary>Plays until the journal closes. False when that was its last entry.</summary>
    public bool PlayDay()
    {
        PlayUntil(() => Journal.JournalHidden && Controller.State is JOURNAL_EVENT or END);
        var goesOn = Controller.State != END;
        rig.WaitUntil(() => !goesOn || Controller.State == ENTRACTE);
        return goesOn;
    }

    /// <summary>Fills in and turns pages, over as many days as it takes.</summary>
    public void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            WaitForTurn();
            if (done())
            {
                return;
            }

            FillInPage();
            rig.Click(Controller.State == SCENE_PREVIEW ? "Continue" : "Next");
        }
    }

    /// <summary>Waits until the journal would answer a click.</summary>
    public void WaitForTurn() => rig.WaitUntil(() =>
        Stage.SceneName == SceneNames.Shelter && Controller is { InputAllowed: true, CanNextClick: true } && Journal.CanFlipStatusPage);

    public void FillInPage()
    {
        switch (Controller.State)
        {
            case JOURNAL_RATIONING:
                Ration();
                break;
            case JOURNAL_EXPEDITION when WantsExpedition() != Events.ExpeditionPlanned:
                Tap(Book.ExpeditionPage.Find<ExpeditionConfirm>()!);
                break;
            case JOURNAL_EVENT:
                Decide(Book.EventPage);
                break;
        }

        PageDone?.Invoke(Controller.State);
    }

    protected abstract bool WantsWater(Character member);

    protected abstract bool WantsFood(Character member);

    protected abstract bool WantsMedkit(Character member);

    protected abstract bool WantsExpedition();

    protected abstract bool SaysYes(SurvivalEvent today);

    /// <summary>One of the things that can be chosen, or none.</summary>
    protected abstract string? ChooseItem(SurvivalEvent today, IReadOnlyList<string> usable);

    protected abstract Character? ChooseExplorer(IReadOnlyList<Character> able);

    /// <summary>What to put into the next slot of the kit, or none to leave it and the rest empty.</summary>
    protected abstract string? ChooseKit(IReadOnlyList<string> onShelves);

    private void Ration()
    {
        foreach (var row in Journal.RationCharacters)
        {
            if (row is { DecisionCharDisabled: false, DecisionChar: { } member })
            {
                Set(row.WaterSlot, row.WaterRationed, WantsWater(member));
                Set(row.FoodSlot, row.FoodRationed, WantsFood(member));
                Set(row.MedkitSlot, row.IsMedkitTarget, row.MedkitSlot.Visible && Rations.MedkitTarget is null && WantsMedkit(member));
            }
        }

        void Set(Control slot, bool isOn, bool wanted)
        {
            if (wanted && !isOn)
            {
                rig.Click(slot);
            }
        }
    }

    private void Decide(EventPage page)
    {
        if (page.YesNo.Visible)
        {
            rig.Click(SaysYes(Events.CurrentEvent!) ? "Yes" : "No");
        }
        else if (page.ItemChoices.FirstOrDefault(choice => choice.Visible) is { } items)
        {
            var usable = items.Items.Where(item => !item.DecisionItemDisabled).ToList();
            var chosen = ChooseItem(Events.CurrentEvent!, [.. usable.Select(item => item.ItemName)]);
            Choose(usable.Find(item => item.ItemName == chosen));
        }
        else if (page.Expedition.Visible)
        {
            var able = page.Expedition.Members.Where(member => !member.DecisionCharDisabled).ToList();
            var explorer = ChooseExplorer([.. able.Select(member => member.DecisionChar!)]);
            Choose(able.Find(member => member.DecisionChar == explorer));
            Pack(page.Expedition);
        }
    }

    private void Pack(ExpeditionChoice page)
    {
        foreach (var slot in page.Slots.TakeWhile(slot => page.InventoryPanel.Visible && !slot.InventoryItemDisabled))
        {
            var packed = page.Slots.Where(other => other != slot).Select(other => other.ItemName);
            if (ChooseKit([.. Game.RemainingItems.Except(packed)]) is not { } wanted)
            {
                return;
            }

            for (var taps = 0; slot.ItemName != wanted; taps++)
            {
                Tap(taps <= Catalogue.Templates.Count ? slot : throw new InvalidOperationException($"The kit never offered '{wanted}'."));
            }
        }
    }

    private void Choose(DecisionCharacter? widget)
    {
        if (widget is { IsOn: false })
        {
            Tap(widget);
        }
    }

    private void Tap(DecisionCharacter widget)
    {
        rig.Click(widget.Control);
        rig.Wait(MathF.Max(0, TapPause - rig.FrameTime));
    }
}
