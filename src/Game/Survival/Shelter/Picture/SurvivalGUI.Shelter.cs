namespace DownTheHatch.Survival;

// The view's hold on the shelter picture.
public sealed partial class SurvivalGUI
{
    private const int MapMarkReturnBonus = 7;

    public ShelterPicture Picture
    {
        get => field ?? throw new InvalidOperationException("No picture has been bound to the controller.");
        set;
    }

    public bool FanOn
    {
        get;
        set => Picture.Fan.Powered = field = value;
    }

    public static string HatSprite(string hatId, string charId, string? suffix) => $"{hatId}_{charId}_{suffix}";

    /// <summary>Gives every slot its drawing of the hat, or empties them all.</summary>
    public static void UpdateHat(List<CharBodyPartData> hatSlots, GameUnlock? hat, string charId)
    {
        foreach (var slot in hatSlots)
        {
            (slot.Handle as Sprite)?.PictureName = hat is null ? "" : HatSprite(hat.Id, charId, slot.DecorSuffix);
        }
    }

    public void ToggleLights() => Picture.Lights.Visible = !Picture.Lights.Visible;

    public void EnableFly(bool enable) => Picture.Fly.Active = enable;

    public void EnableDust(bool enable) => Picture.Dust.Active = enable;

    public void ShowEnd() => Picture.End.Visible = true;

    public void ShowTooltip(bool show, string val1, string val2, Vector2 position) => Picture.Tooltips.Show(show, val1, val2, position);

    /// <summary>Pencils a cross under the pointer. Having a route at all is what helps, so only the first one counts.</summary>
    public void MakeMapMark()
    {
        var mark = Picture.MapMark;
        ShelterPhase.Events.NextExpeditionReturnChanceBonus += mark.Visible ? 0 : MapMarkReturnBonus;
        mark.Visible = true;
        mark.PlaceAt(Pointers.Position);
    }
}
