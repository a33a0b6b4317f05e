using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>A choice on a journal page, standing for a member of the family or a thing. A tap asks it whether it is now on.</summary>
public abstract class DecisionCharacter(string characterName = "") : Component
{
    /// <summary>The child control that is shown while the choice cannot be made.</summary>
    public const string DisabledMark = "Disabled";

    private const float Debounce = 0.25f;

    private float _nextInputTest;

    public string CharacterName { get; } = characterName;

    public float ActiveOpacity { get; init; } = 1;

    public float InactiveOpacity { get; init; } = 0.6f;

    public bool Activatable { get; init; } = true;

    public bool Highlightable { get; init; } = true;

    public Character? DecisionChar { get; private set; }

    /// <summary>The choice is made.</summary>
    public bool IsOn { get; protected set; }

    public virtual bool DecisionCharDisabled => !CharacterManager.IsCharAvailable(DecisionChar);

    public virtual bool LooksDisabled => DecisionCharDisabled;

    public Control Control => (Control)Owner;

    /// <summary>A widget that stands for a member removes itself when the family has no such member.</summary>
    protected virtual bool DestroyOnWrongData => true;

    /// <summary>At the start of each day.</summary>
    public virtual void Refresh() { }

    /// <summary>At the end of each day, and when another choice takes this one's place.</summary>
    public virtual void Reset()
    {
        IsOn = false;
        TurnOff(playSound: false);
    }

    public void TurnOn(bool playSound) => Light(ActiveOpacity, playSound);

    public void TurnOff(bool playSound) => Light(InactiveOpacity, playSound);

    public void HandleTap()
    {
        if (Clock.Time <= _nextInputTest)
        {
            return;
        }

        _nextInputTest = Clock.Time + Debounce;
        if (Activatable && !Controller.JournalLocked)
        {
            IsOn = Activate();
        }
    }

    protected static void Confirm(bool play = true)
    {
        if (play)
        {
            GlobalTools.PlaySound(JournalSounds.Confirm);
        }
    }

    /// <summary>Answers a tap with whether the choice is now on.</summary>
    protected abstract bool Activate();

    protected override void OnStart() => BindCharacter();

    private void BindCharacter()
    {
        DecisionChar = Family.GetCharacter(CharacterName);
        var disabledMark = Owner.Child(DisabledMark) as Control;
        if (DestroyOnWrongData && DecisionChar is null)
        {
            disabledMark?.Visible = true;
            TurnOn(playSound: false);
            Refresh();
            Destroy();
            return;
        }

        TurnOff(playSound: false);
        Control.Clicked += HandleTap;
        Controller.OnDayEnd += Reset;
        Controller.OnDayStart += Refresh;
        disabledMark?.ShownWhen(() => LooksDisabled);
    }

    private void Light(float opacity, bool playSound)
    {
        if (Highlightable)
        {
            Control.Opacity = opacity;
        }

        Confirm(playSound);
    }
}
