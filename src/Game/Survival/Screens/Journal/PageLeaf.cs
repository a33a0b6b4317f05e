/*
 * Swings a sheet over the spine when the control reports a turn to another page. TurnTo compares
 * that page with the last one to choose a direction and plays the tween, which calls Swing for
 * each step. Opening the journal sets the remembered page back to 0.
 */
namespace DownTheHatch.Survival;

/// <summary>The sheet of paper that swings over the spine when a page is turned.</summary>
public sealed class PageLeaf : Sprite
{
    private const float TurnTime = 0.42f;

    private readonly Tween _turn;
    private int _page;
    private float _direction;

    public PageLeaf(SurvivalControl control) : base("journal_leaf")
    {
        (Pivot, Position, Visible) = (Align.Left, new Vector2(Stationery.Spine, 534), false);
        _turn = Attach(new Tween(TurnTime, Swing) { Easing = Ease.InOutSine });
        control.ShowTheJournal += () => _page = 0;
        control.PageTurned += () => TurnTo(control.PageNumber);
    }

    private void TurnTo(int page)
    {
        if (page != _page)
        {
            (_direction, _page) = (page > _page ? 1 : -1, page);
            _turn.Play();
        }
    }

    private void Swing(float t)
    {
        // At t = 0.5 the reach is 0 and the sheet stands edge-on; after that it is negative, which
        // mirrors the sheet to the other side.
        var (lift, reach) = MathF.SinCos(t * MathF.PI);
        Visible = t < 1;
        Scale = new Vector2(reach * _direction, 1 + lift * 0.05f);
        Colour = Colour.Lerp(Colour.White, Colour.Hex(0xC9BDBD), lift);
        Opacity = MathF.Min(1, (1 - t) * 8);
    }
}
