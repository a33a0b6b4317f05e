using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

/// <summary>The real shelter scene on its first morning, with everybody and everything in it.</summary>
public abstract class ShelterTest : IDisposable
{
    protected ShelterTest() => Rig.StartFullShelter();

    protected static ShelterPicture Picture => Journal.Picture;

    protected static Character Dad => Family.GetCharacter("dad")!;

    protected Rig Rig { get; } = new();

    public void Dispose()
    {
        var errors = Rig.Errors.ToList();
        Rig.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>The pictures that show of somebody, from back to front, without the owner's name.</summary>
    protected static List<string> Drawn(string name) =>
    [
        .. from part in Picture[name].Children.OfType<Sprite>()
           where part.Visible && part.PictureName != ""
           select part.PictureName.Replace($"{name}_", ""),
    ];
}
