/*
 * Runs the small life of the shelter picture and the bookkeeping of its hot spots. Decor,
 * FlickerLights and Blink are coroutines that wait, act and wait again; Decor picks between the
 * fly and the lamp until _theEnd is set. The fan is switched by the player through ToggleFan or
 * directly through ToggleFanOn and ToggleFanOff, with its state kept in TheSurvivalGUI.FanOn and
 * its running sound in _fanNoise.
 */
namespace DownTheHatch.Survival;

// What goes on in the picture while nobody decides anything: the lamp, the fly, the fan, the blinking and the hot spots.
public sealed partial class SurvivalControl
{
    private const int FlyChance = 30;
    private const float FanSwitchDelay = 10;

    private AudioSource? _fanNoise;
    private float _nextFanUpdate;
    private List<SurvivalInteractor>? _survivalInteractors;

    /// <summary>The hot spot that the pointer last entered.</summary>
    public SurvivalInteractor? CurrentInteractorFocus { get; private set; }

    public void RefreshInteractors()
    {
        // The search includes inactive hot spots because it is done once and the list is kept; one
        // added to the stage later is not in it.
        _survivalInteractors ??= Stage.FindAll<SurvivalInteractor>(includeInactive: true);
        _survivalInteractors.ForEach(interactor => interactor.Refresh());
    }

    /// <summary>
    /// Null leaves the last hot spot in place, so leaving one does not clear the focus.
    /// LeaveThePicture does that.
    /// </summary>
    public void ReportInteractorFocus(SurvivalInteractor? interactor) => CurrentInteractorFocus = interactor ?? CurrentInteractorFocus;

    public void ShowTooltip(bool show, string val1, string val2, Vector2 position) => TheSurvivalGUI.ShowTooltip(show, val1, val2, position);

    public void FlyControlGo()
    {
        TheSurvivalGUI.EnableFly(true);
        Stage.Find<Fly>()?.StartMove();
    }

    public void FlickerLightsGo() => Run(FlickerLights(Dice.Range(1, 4)));

    public void ToggleFan()
    {
        // After a switch at time 20 further calls are ignored up to and including time 30.
        // ToggleFanOn and ToggleFanOff neither check nor set this limit.
        if (Clock.Time <= _nextFanUpdate)
        {
            return;
        }

        _nextFanUpdate = Clock.Time + FanSwitchDelay;
        if (TheSurvivalGUI.FanOn)
        {
            ToggleFanOff();
        }
        else
        {
            ToggleFanOn();
        }
    }

    public void ToggleFanOn()
    {
        if (!TheSurvivalGUI.FanOn)
        {
            FanOn?.Invoke();
            TheSurvivalGUI.FanOn = true;
            // The source is kept because ToggleFanOff needs it to stop this very loop.
            _fanNoise = GlobalTools.PlaySound(JournalSounds.Fan, loop: true);
            SoundManager.Instance.CrossIn(10, _fanNoise);
        }
    }

    public void ToggleFanOff()
    {
        if (TheSurvivalGUI.FanOn)
        {
            FanOff?.Invoke();
            TheSurvivalGUI.FanOn = false;
            GlobalTools.StopSound(_fanNoise, crossOut: true, crossTime: 8);
            _fanNoise = null;
        }
    }

    private IEnumerator<Wait> Decor()
    {
        while (!_theEnd)
        {
            yield return Wait.Seconds(Dice.Range(5f, 25f));
            // A turn that falls while input is off is dropped, not postponed: a new wait of 5 to
            // 25 seconds begins.
            if (!_inputAllowed)
            {
                continue;
            }

            if (Dice.Chance(FlyChance))
            {
                FlyControlGo();
            }
            else
            {
                FlickerLightsGo();
            }
        }
    }

    private IEnumerator<Wait> FlickerLights(int count)
    {
        // Read once, so a flicker under way keeps the setting it began with. With flashes disabled
        // the lamp sound and the pauses remain.
        var flashes = !Settings.Data.DisableFlashes;
        for (var i = 0; i < count; i++)
        {
            Switch(FlickerLightOff);
            GlobalTools.PlaySoundFromGroup(JournalSounds.LampGroup);
            // Three flashes take between 1.05 and 1.95 seconds: 0.15 dark plus 0.2 to 0.5 lit,
            // three times.
            yield return Wait.Seconds(0.15f);
            Switch(FlickerLightOn);
            yield return Wait.Seconds(Dice.Range(0.2f, 0.5f));
        }

        void Switch(InvokeGUI? flicker)
        {
            if (flashes && flicker is not null)
            {
                flicker();
                TheSurvivalGUI.ToggleLights();
            }
        }
    }

    private IEnumerator<Wait> Blink(Character member)
    {
        while (!member.Dead)
        {
            yield return Wait.Seconds(Dice.Range(TheCharacterManager.MinEyelidTimeout, TheCharacterManager.MaxEyelidTimeout));
            // Someone away skips the blink but stays in the loop, so blinking resumes after the
            // return without a new coroutine.
            if (!member.AwayOnExpedition)
            {
                member.OpenEyelids(false);
                yield return Wait.Seconds(TheCharacterManager.EyelidCloseTime);
                member.OpenEyelids(true);
            }
        }
    }
}
