/*
 * Plays whole games with scripted players and keeps, for each morning, the bytes of the save file
 * beside a tuple describing the journal page. Those bytes then go into the data folder of a fresh
 * rig, whole, cut short or altered, and the tests check what the application makes of them. Play
 * produces the mornings, Resume starts the new run, Damage alters a copy and PlaysOn reports
 * whether a game or the menu came of it. A rig must be disposed before the next starts, because
 * Game, Controller, Journal and Stage are reached statically.
 */
using System.Text;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

/// <summary>Real saves of real games. With THOROUGH=1 in the environment these run for minutes instead of seconds.</summary>
public sealed class SavedGameTests
{
    private static readonly bool Thorough = Environment.GetEnvironmentVariable("THOROUGH") == "1";

    /// <summary>The end of one stored value and the start of the next.</summary>
    private static readonly byte[] Boundary = [0x0B, 0x00, 0x01, 0x00, 0x00, 0x00, 0xFF];

    /// <summary>
    /// Seeds start at 1 and include an odd and an even one even in the short run, so both the
    /// random and the careful diarist get a game.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Thorough ? 60 : 2)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryDayOfAGameIsSavedAgainByteForByte(int seed)
    {
        // Play returns a finished list and has disposed its own rig by then, so no two rigs
        // overlap. Each resumed rig goes at the end of its turn of the loop.
        foreach (var (saved, page) in Play(seed, careful: seed % 2 == 0))
        {
            using var rig = Resume(saved);
            new RandomDiarist(rig, seed).WaitForTurn();
            Assert.Equal(page, Page());
            // Nothing is played between resuming and saving, so any differing byte is state that
            // loading lost or changed.
            Game.Save(Controller);
            Assert.Equal(saved, File.ReadAllBytes(PathIn(rig)));
        }
    }

    [Fact]
    public void NoTruncatedSaveIsOffered()
    {
        var saved = Play(seed: 2, careful: true, days: 8)[^1].Saved;
        using var rig = new Rig();
        rig.StartServices();
        // Lengths run 0, 397, 794 and so on in the short run. The full length is left out, since
        // that file would be whole.
        for (var length = 0; length < saved.Length; length += Thorough ? 1 : 397)
        {
            File.WriteAllBytes(PathIn(rig), saved[..length]);
            Assert.False(Game.CanBeLoaded, $"{length} bytes were offered");
            // Only the reading of CanBeLoaded lies between the write and this check, so refusing a
            // file must also delete it.
            Assert.False(File.Exists(PathIn(rig)));
        }
    }

    [Fact]
    public void AWrongCountThatOnlyTheShelterNoticesLeadsBackToTheMenuWithNothingKept()
    {
        using var game = new Rig { FrameTime = Survive.FrameTime };
        game.StartSurvival();
        game.WaitUntil(() => Controller.InputAllowed);
        var (saved, first) = (File.ReadAllBytes(PathIn(game)), Journal.Picture.Scene.Children[0].Name);
        // The name of the picture's first child serves as a landmark. The last boundary before it
        // closes the preceding value, whose final four bytes hold the count: a boundary at offset
        // 100 puts the count at 96.
        var backdrop = saved.AsSpan().IndexOf(Encoding.UTF8.GetBytes(first));
        var count = saved.AsSpan(0, backdrop).LastIndexOf(Boundary) - sizeof(int);
        saved[count]++;

        using var rig = Resume(saved);
        // Reaching the shelter proves that the first check accepted the file, so the return to the
        // menu below comes from the loading itself.
        Assert.Equal(SceneNames.Shelter, Stage.SceneName);
        rig.WaitForMenu();
        Assert.Equal((false, 1), (Game.CanBeLoaded, Today));
    }

    [Fact]
    public void ADamagedSaveEndsInAWorkingGameOrAWorkingMenu()
    {
        var days = Play(seed: 2, careful: true, days: 30);
        var (games, menus) = (0, 0);
        for (var seed = 0; seed < (Thorough ? 10_000 : 60); seed++)
        {
            // One generator picks the morning and deals the blows, so the number in a failure
            // message is enough to repeat it.
            var random = new Random(seed);
            try
            {
                _ = PlaysOn(Damage(days[random.Next(days.Count)].Saved, random), seed) ? games++ : menus++;
            }
            catch (Exception exception)
            {
                Assert.Fail($"Damage {seed}: {exception}");
            }
        }

        // A run with only one kind of ending would leave the other path untested, so both must
        // occur.
        Assert.True(games > 0 && menus > 0, $"{games} games, {menus} menus");
    }

    private static string PathIn(Rig rig) => Path.Join(rig.DataFolder, Tags.SAVEFILE);

    /// <summary>
    /// The tuple is boxed but still compares by value, which lets Assert.Equal match pages from two
    /// different runs.
    /// </summary>
    private static object Page() => (Today, Journal.CurrentStatusText, Events.CurrentEvent?.Name, Events.SurvivalEventType, Controller.PageCount);

    private static List<(byte[] Saved, object Page)> Play(int seed, bool careful, int days = 200)
    {
        using var rig = new Rig(seed) { FrameTime = Survive.FrameTime };
        rig.StartSurvival((EGameDifficulty)(seed % 3 + 1));
        Diarist diarist = careful ? new CarefulDiarist(rig) : new RandomDiarist(rig, seed);
        List<(byte[], object)> mornings = [];
        // The wait runs before each reading of the file, the first included, so the bytes and the
        // page belong to the same moment. The list may be shorter than the limit if the game ends
        // early.
        for (diarist.WaitForTurn(); !Controller.IsOver && mornings.Count < days; diarist.WaitForTurn())
        {
            mornings.Add((File.ReadAllBytes(PathIn(rig)), Page()));
            diarist.PlayDay();
        }

        return mornings;
    }

    /// <summary>A new run of the application, sent straight to the shelter when it finds the file fit to be continued.</summary>
    private static Rig Resume(byte[] saved)
    {
        var rig = new Rig { FrameTime = Survive.FrameTime };
        File.WriteAllBytes(PathIn(rig), saved);
        rig.StartServices();
        // The flag has to be set before the scene loads, as it tells the shelter to continue a
        // game. The caller owns the returned rig and disposes it.
        Game.ToLoad = Game.CanBeLoaded;
        rig.Load(Game.ToLoad ? SceneNames.Shelter : SceneNames.MainMenu);
        return rig;
    }

    /// <summary>Most of the file is framing, where any damage is obvious, so most blows are aimed at the values themselves.</summary>
    private static byte[] Damage(byte[] saved, Random random)
    {
        // The same morning can be drawn for several seeds, so the blows fall on a copy.
        var damaged = saved.ToArray();
        for (var blows = random.Next(1, 4); blows > 0; blows--)
        {
            var at = random.Next(saved.Length);
            var valueEnd = saved.AsSpan(at).IndexOf(Boundary);
            // When a boundary follows, seven blows in eight move to the last four bytes before it,
            // half of those straight to the last one. From 500 with a boundary at 520, the blow
            // lands between 516 and 519.
            at = valueEnd >= 0 && random.Next(8) > 0 ? Math.Max(0, at + valueEnd - (random.Next(2) == 0 ? 1 : random.Next(1, 5))) : at;
            damaged[at] = (byte)(random.Next(2) == 0 ? damaged[at] ^ 1 : random.Next(256));
        }

        return damaged;
    }

    private static bool PlaysOn(byte[] saved, int seed)
    {
        using var rig = Resume(saved);
        rig.WaitUntil(() => Stage.SceneName != SceneNames.Shelter || Controller.InputAllowed);
        if (Stage.SceneName != SceneNames.Shelter)
        {
            rig.WaitForMenu();
            // A save that led back to the menu must be gone, or it would be offered again.
            Assert.False(File.Exists(PathIn(rig)));
            return false;
        }

        var diarist = new RandomDiarist(rig, seed);
        // The loop stops early when PlayDay returns false. The days have no checks of their own:
        // an exception is what fails the test.
        for (var day = 0; day < 3 && diarist.PlayDay(); day++) { }
        return true;
    }
}
