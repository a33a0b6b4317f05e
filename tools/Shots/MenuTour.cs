/*
 * Walks through the main menu by clicking its buttons and photographs each panel it reaches. Take
 * fills the profile before loading the menu scene, then relies on Visit to open a panel, shoot it
 * and step back with Escape, so that each visit ends where it began. The modes come last, and
 * after each one the menu is unwound to its button panel.
 */
using DownTheHatch.Frontend;
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Tools;

/// <summary>Every screen of the main menu, as seen by a player with a little history.</summary>
public static class MenuTour
{
    public static void Take(Studio studio)
    {
        studio.StartServices();
        GiveHistory(Settings.Data.PlayerProfile);
        studio.Load(SceneNames.MainMenu);
        var menu = studio.WaitForMenu();
        Shoot("title");

        Visit("menu_records", "records");
        Visit("menu_options", "options");
        Visit("menu_credits", "credits");
        menu.SetCurrnetMenuPanel(EMenuCurrentView.MENU_RATE);
        Shoot("rate");
        GoBack();

        studio.Click("menu_new_game");
        Shoot("modes");
        Visit("menu_classic", "classic");
        Visit("menu_challenges", "challenges");
        GoBack();

        // Takes the first setup of each game type; a type with no setups adds nothing.
        foreach (var mode in Enum.GetValues<EGameType>().SelectMany(type => menu.SetupsOf(type).Take(1)))
        {
            studio.OpenMode(mode);
            Shoot(mode.GameType.ToString().ToLowerInvariant());
            if (mode.IsThereExtraInfo())
            {
                Visit("menu_start", "small_print");
            }

            // A mode can lie several panels deep, so Escape is repeated until the button panel is
            // back, ready for the next mode.
            while (menu.CurrentPanel != menu.ButtonPanel)
            {
                GoBack();
            }
        }

        void Visit(string button, string name)
        {
            studio.Click(button);
            Shoot(name);
            GoBack();
        }

        void Shoot(string name)
        {
            InputQueue.Move(Vector2.Zero);
            studio.Wait(0.6f);
            studio.Shoot($"menu_{name}");
        }

        void GoBack()
        {
            studio.WaitForMenu();
            studio.Press(Key.Escape);
        }
    }

    private static void GiveHistory(Profile profile)
    {
        // Leaves every third achievement locked: indexes 0, 1, 3 and 4 are unlocked, 2 and 5 are
        // not, so the records show both kinds.
        foreach (var achievement in profile.Achievements.Texts.Where((_, i) => i % 3 != 2))
        {
            profile.UnlockAchievement(achievement.Text);
        }

        foreach (var challenge in GameSetup.LoadGameSetup(EGameType.CHALLENGE_SCAVENGE)!.Take(3))
        {
            profile.CompleteScavengeChallenge(challenge.AssetName, 47.25f, App.Now);
        }
    }
}
