using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The hats that challenges give away.
public sealed partial class Character
{
    private const string ShowHairParameter = "showhair";

    /// <summary>Every hat that fits, whether or not it has been won yet.</summary>
    private GameUnlock[] _availableHats = [];

    public bool ShowHair { get; private set; } = true;

    /// <summary>The unlock id of the hat being worn.</summary>
    public string? CurrentHat { get; private set; }

    public void SetHat(string? id)
    {
        CurrentHat = id;

        // A challenge only shows off its prize; what the family usually wears is not forgotten for that.
        if (Game.Setup?.GameType != EGameType.CHALLENGE_SCAVENGE)
        {
            PlayerProfile.SetCurrentHat(Name, id);
        }
    }

    public GameUnlock? GetCurrentHat() => Array.Find(_availableHats, hat => hat.Id == CurrentHat);

    /// <summary>The next hat that has been won. After the last one the hat comes off, and there is none.</summary>
    public GameUnlock? GetNextAvailableHat()
    {
        var next = _availableHats.Skip(Array.FindIndex(_availableHats, hat => hat.Id == CurrentHat) + 1).FirstOrDefault(hat => hat.Unlocked);
        if (next is null && _availableHats.Length > 0)
        {
            SetHat(null);
        }

        return next;
    }

    /// <summary>Puts on that hat, or without an id the next one. True when that made a difference.</summary>
    public bool ChangeHat(string? id = null)
    {
        if (_availableHats.Length == 0)
        {
            return false;
        }

        var before = CurrentHat;
        if (!string.IsNullOrEmpty(id))
        {
            SetHat(id);
        }
        else if (GetNextAvailableHat() is { } next)
        {
            SetHat(next.Id);
            PlayerProfile.UnlockAchievement(Tags.ACH_MADHATTER);
        }

        if (CurrentHat == before)
        {
            return false;
        }

        UpdateHat();
        return true;
    }

    public void UpdateHat()
    {
        var hat = GetCurrentHat();
        ShowHair = hat is null || (hat.GetParameterBool(ShowHairParameter, out var showHair) ? showHair : ShowHair);
        ShowBodyPart(CharBodyPartData.EBodyPartType.HAIR, ShowHair);
        SurvivalGUI.UpdateHat(_hats, hat, Name);
    }

    private void LoadHats()
    {
        if (PlayerProfile.GetUnlocks(EGameUnlockType.HAT, Name, out _availableHats))
        {
            SetHat(PlayerProfile.GetCurrentHat(Name));
        }
    }
}
