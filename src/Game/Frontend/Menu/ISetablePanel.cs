namespace DownTheHatch.Frontend;

/// <summary>A part of the menu whose controls are wired up when the menu starts.</summary>
public interface ISetablePanel
{
    void Set(MenuControl menu);
}
