namespace DownTheHatch.Frontend;

// What makes one visit to the title picture unlike the last.
public sealed partial class MenuControl
{
    private const float ShortestLull = 12;
    private const float LongestLull = 30;
    private const float LullCheck = 0.5f;

    /// <summary>Of the decorations that share a name, one at most is shown.</summary>
    public IReadOnlyList<Control> Decors { get; init; } = [];

    /// <summary>A decoration shows on a roll of at most this, out of 0 to 99.</summary>
    public int ChanceToShowDecor { get; init; } = 15;

    /// <summary>Things that cross the picture: leftward on their show animation, rightward on their hide animation.</summary>
    public IReadOnlyList<SimpleAnimation> BackAnimations { get; init; } = [];

    private static float GetNextInterruptionTime(float min, float max) => Clock.RealTime + Dice.Range(min, max);

    private void ShowDecor()
    {
        HashSet<string> shown = [];
        foreach (var decor in Decors)
        {
            if (!shown.Contains(decor.Name))
            {
                decor.Active = Dice.Range(0, 100) <= ChanceToShowDecor;
            }

            if (decor.Active)
            {
                shown.Add(decor.Name);
            }
        }
    }

    private IEnumerator<Wait> ControlAnimations() => NowAndThen(() =>
    {
        var leftward = Dice.Range(0, 2) == 0;
        if (Dice.Pick(BackAnimations) is not { Owner: Control traveller } animation)
        {
            return;
        }

        traveller.Scale = new Vector2(leftward ? -1 : 1, 1);
        if (leftward)
        {
            animation.Show();
        }
        else
        {
            animation.Hide();
        }
    });

    private IEnumerator<Wait> ControlMusic()
    {
        SoundManager.Instance.MuteMusic(false);
        return NowAndThen(() => GlobalTools.PlaySound(MenuSounds.RadioStatic));
    }

    private IEnumerator<Wait> NowAndThen(Action interrupt)
    {
        var next = GetNextInterruptionTime(ShortestLull, LongestLull);
        while (_endAction == EMenuEndAction.NONE)
        {
            if (Clock.RealTime > next)
            {
                next = GetNextInterruptionTime(ShortestLull, LongestLull);
                interrupt();
            }

            yield return Wait.Seconds(LullCheck);
        }
    }
}
