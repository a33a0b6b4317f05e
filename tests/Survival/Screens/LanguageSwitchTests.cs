/*
 * Plays one day in English, ends that run, and continues its save in a second run set to German.
 * The two rigs share a data folder, which is how the save gets across, and the status text of both
 * is compared.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class LanguageSwitchTests
{
    /// <summary>The save keeps the journal's keys, not its words, so the same morning reads in the language now chosen.</summary>
    [Fact]
    public void AGameSavedInEnglishContinuesInGerman()
    {
        var folder = Directory.CreateTempSubdirectory("hatch-languages-").FullName;
        try
        {
            string english;
            // The block disposes the first run before the second opens the same folder.
            using (var first = new Rig(seed: 5, dataFolder: folder) { FrameTime = Survive.FrameTime })
            {
                first.StartSurvival();
                var diarist = new CarefulDiarist(first);
                diarist.WaitForTurn();
                diarist.PlayDay();
                diarist.WaitForTurn();
                english = Journal.CurrentStatusText;
            }

            using var second = new Rig(seed: 5, dataFolder: folder) { FrameTime = Survive.FrameTime };
            second.StartServices();
            // The language has to be chosen before the save is loaded, so that the morning is
            // written in it.
            Settings.Data.SelectLanguage("DE");
            Settings.Data.ApplySettingsManually(cleanup: false);
            second.ContinueSurvival();
            new CarefulDiarist(second).WaitForTurn();

            var german = Journal.CurrentStatusText;
            Assert.Equal(2, Today);
            Assert.NotEqual(english, german);
            // A key without a text would show up by its prefix.
            Assert.DoesNotContain("srv_", german, StringComparison.Ordinal);
            Assert.Equal("Tag 2", Journal.Journal.Title.Text);
        }
        finally
        {
            // The second rig is disposed at the end of the try block, before its folder is deleted
            // here.
            Directory.Delete(folder, recursive: true);
        }
    }
}
