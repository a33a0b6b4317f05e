/*
 * Stops its effects at the start, then has a routine compare the target's position with the one it
 * began at. Once the target strays beyond MaxDistance, Activate plays effects and sound, unlocks
 * any achievement and raises OnDamage. The routine ends there, but a direct call to Activate
 * repeats it all.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Watches a prop, and makes a scene when it has been knocked from its place.</summary>
public sealed class DamageEffector(Spatial target) : Component
{
    public event Action? OnDamage;

    public IReadOnlyList<ParticleEffect> Effects { get; init; } = [];

    public string SoundName { get; init; } = "";

    public string AchievementToUnlock { get; init; } = "";

    public float MaxDistance { get; init; } = 0.5f;

    public void Activate()
    {
        if (AchievementToUnlock != "")
        {
            Settings.Data.PlayerProfile.UnlockAchievement(AchievementToUnlock);
        }

        foreach (var effect in Effects)
        {
            effect.Active = true;
            effect.Play();
        }

        if (SoundName != "")
        {
            GlobalTools.PlaySound(SoundName, location: Owner);
        }

        OnDamage?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var effect in Effects)
        {
            effect.Active = false;
            effect.Stop();
        }

        Run(DetectDamage());
    }

    private IEnumerator<Wait> DetectDamage()
    {
        // Read before the first wait, so any settling in that opening second already counts
        // towards the distance.
        var home = target.Position;
        yield return Wait.Seconds(1);
        do
        {
            yield return Wait.Seconds(0.5f);
        }
        while (Vector3.Distance(target.Position, home) <= MaxDistance);

        Activate();
    }
}
