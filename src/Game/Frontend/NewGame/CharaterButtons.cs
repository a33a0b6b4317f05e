/*
 * Binds its two arrows to the menu's steps through the characters; the menu in turn calls
 * SetCharater to change the portrait and the name together.
 */
namespace DownTheHatch.Frontend;

/// <summary>The face and name of the parent who will run, between two arrows.</summary>
public sealed class CharaterButtons : Chooser, ISetablePanel
{
    private readonly Sprite _charaterImage;
    private readonly Label _name;

    public CharaterButtons(Rect box) : base("Character", box)
    {
        Entitle("menu_runner");
        _charaterImage = Add(Theme.Picture("icon_dad", new Rect(98, -2, 100, 100)));
        _name = AddWord("menu_runner_dad", indent: 90);
    }

    public void Set(MenuControl menu) => Bind(menu, menu.SetPrevCharacter, menu.SetNextCharacter);

    /// <summary>
    /// Any value but MOM shows the dad. The name changes by key, not by finished text.
    /// </summary>
    public void SetCharater(ECharacter character) => (_charaterImage.PictureName, _name.TextKey) =
        character == ECharacter.MOM ? ("icon_mom", "menu_runner_mom") : ("icon_dad", "menu_runner_dad");
}
