using System.Text;
using DownTheHatch.Frontend;

namespace DownTheHatch.Survival;

/// <summary>The view of the shelter scene: the picture, the day's title and the journal with everything written in it.</summary>
public sealed partial class SurvivalGUI
{
    private const float TransitionTime = 1;

    private bool _journalTransitioning;
    private bool _interactionLayerActive;

    /// <summary>Handed over by the scene, like the picture and the curtain, before the controller comes to life.</summary>
    public JournalBook Journal { get; set; } = null!;

    public Curtain Curtain { get; set; } = null!;

    public StringBuilder DayText { get; } = new();

    public bool JournalHidden { get; set; } = true;

    /// <summary>The open journal has been put aside for a look at the shelter.</summary>
    public bool JournalHiddenTemp { get; private set; }

    private static SurvivalControl Controller => ShelterPhase.Controller;

    public void Initialize(PauseMenuControl? pauseMenu)
    {
        pauseMenu?.Pause += DisableInteractionLayer;
        pauseMenu?.Unpause += EnableInteractionLayer;
    }

    public void SetTitleText(string text) => Journal.Title.Text = text;

    /// <summary>Brings up the day's title, or lets it go.</summary>
    public void ShowTimer(bool show)
    {
        if (show)
        {
            Curtain.Title.Text = DayText.ToString();
            Controller.InvokeTimerFadeIn();
        }
        else
        {
            Controller.InvokeTimerFadeOut();
        }
    }

    public void ShowScene(bool show) => ShowItem(Picture.Scene, show);

    public void FadeScene(bool fadeIn)
    {
        if (fadeIn)
        {
            Controller.InvokeSceneFadeIn();
        }
        else
        {
            Controller.InvokeSceneFadeOut();
        }
    }

    public void ShowJournal(bool show)
    {
        if (show)
        {
            Controller.InvokeShowJournal();
        }
        else
        {
            Controller.InvokeHideJournal();
        }
    }

    public void ShowJournalTemp(bool show, SurvivalControl.CustomAction? done)
    {
        if (_journalTransitioning || JournalHiddenTemp != show)
        {
            return;
        }

        JournalHiddenTemp = !show;
        if (show)
        {
            Controller.InvokeShowJournalTemp(done);
        }
        else
        {
            Controller.InvokeHideJournalTemp(done);
        }

        EnableInteractionLayer(!show, remember: true);
    }

    public IEnumerator<Wait> TransitionJournalTemp(SurvivalControl.CustomAction? done)
    {
        _journalTransitioning = true;
        yield return Wait.Seconds(TransitionTime);
        _journalTransitioning = false;
        done?.Invoke();
    }

    /// <param name="remember">This is how the hot spots should be after a pause, too.</param>
    public void EnableInteractionLayer(bool enable, bool remember)
    {
        if (enable && Controller.InteractionLock)
        {
            return;
        }

        Picture.InteractionLayer.Active = enable;
        _interactionLayerActive = remember ? enable : _interactionLayerActive;
    }

    public void EnableInteractionLayer() => EnableInteractionLayer(_interactionLayerActive, remember: false);

    public void DisableInteractionLayer() => EnableInteractionLayer(false, remember: false);

}
