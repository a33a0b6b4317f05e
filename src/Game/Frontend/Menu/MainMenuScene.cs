/*
 * Builds the scene in dependency order: the canvas and title picture come first, because
 * MenuControl is given the canvas's input switch and the picture's decorations and travellers. The
 * controller creates the panels itself, and their roots are then hung on the canvas.
 */
namespace DownTheHatch.Frontend;

/// <summary>Puts the main menu together: the title picture, the screens over it, and the controller that runs them.</summary>
public static class MainMenuScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build) { Art = ["menu", Theme.Art, "achievements"] };

    private static void Build(SceneObject scene)
    {
        var controller = scene.Add(new SceneObject("Menu") { Tag = Tags.GAME_CONTROLLER });
        controller.Attach(new AudioCollectionLoader(MenuSounds.Collection, EPlaybackStyle.LOOPED_SEQUENCE));

        var canvas = scene.Add(new Canvas());
        var picture = canvas.Add(new TitlePicture());
        var menu = controller.Attach(new MenuControl
        {
            EventSystem = canvas.Input!,
            Decors = picture.Decors,
            ChanceToShowDecor = 40,
            BackAnimations = picture.Travellers,
            DifficultyTexts = TextCollection.Load("Texts/Difficulty"),
            SetupsToLoad = [Load(EGameType.TUTORIAL), Load(EGameType.FULL), Load(EGameType.SCAVENGE), Load(EGameType.SURVIVAL)],
            CreditsTexts =
            [
                "menu_credits_game", "menu_credits_cast", "menu_credits_libraries",
                "menu_credits_fonts", "menu_credits_instruments", "menu_credits_thanks",
            ],
        });
        foreach (var panel in menu.Panels)
        {
            canvas.Add(panel.Root);
        }

        // Looks up CurrentPanel when the event is raised, so the screen open at that moment is the
        // one that hides.
        menu.EndMenuHandler += () => menu.CurrentPanel.Hide();
        // The picture is dark behind each screen but the title, and brightens again once the menu
        // is leaving.
        picture.Attach(new Ticker(() => picture.Shade(dark: menu.CurrentPanel != menu.ButtonPanel && !menu.IsLeaving)));
        CircleFader.AddTo(canvas);
    }

    /// <summary>
    /// A type without setups yields an empty list, not null.
    /// </summary>
    private static MenuControl.GameSetupByType Load(EGameType type) => new(type, GameSetup.LoadGameSetup(type) ?? []);
}
