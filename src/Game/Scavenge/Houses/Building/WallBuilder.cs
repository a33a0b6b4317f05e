/*
 * Builds one wall as a skirting model that stays and an upright model that carries the
 * CutAwayWall. AddTo is the way in: it adds both to the house, tells the cut-away part where the
 * wall is solid, and hangs the lintel over an opening as a fitting. Shapes are laid out along the
 * wall from its middle, and Along then moves and turns them into place together. The returned
 * CutAwayWall lets House add hung props.
 */
using Stretch = (float From, float To);

namespace DownTheHatch.Scavenge;

/// <summary>Makes the models of a wall: a foot that always stands, and above it a papered part that can be cut away.</summary>
internal sealed class WallBuilder(Wall wall, string siding)
{
    private const float PaperTile = 1.3f;
    private const float DoorHeight = 2.9f;
    private const float FrameWidth = 0.2f;
    /// <summary>
    /// A little thinner than the wall, so a post's faces stay behind the paper instead of
    /// coinciding with it.
    /// </summary>
    private const float PostWidth = Wall.Thickness - 0.06f;
    private const float SkirtingHeight = 0.26f;
    private const float WainscotHeight = 1.15f;

    /// <summary>The thickness of the wall where it has woodwork on both faces.</summary>
    private const float Trimmed = Wall.Thickness + 0.09f;

    /// <summary>
    /// Positions along the wall count from its middle: a length of 8 runs from -4 to 4.
    /// </summary>
    private Stretch Whole => Around(0, wall.Length);

    public CutAwayWall AddTo(Spatial house)
    {
        var foot = house.Add(Along("Skirting", Skirting()));
        // Reaches half a unit past each end of the wall and one unit to either side of its middle
        // line.
        foot.ShadowFallsOn = Area.Under(wall.Middle.Position, new Vector3(wall.Length + 1, 0, 2), wall.Middle.Yaw).ToBounds();

        var upright = house.Add(Along("Wall", [.. wall.Spans.SelectMany(span => Papered(span, bottom: 0)), .. Ends()]));
        var cutAway = upright.Attach(new CutAwayWall(wall.PointAt(Whole.From), wall.PointAt(Whole.To), Wall.Height));
        // Converted to points in the house, since spans are measured along the wall.
        cutAway.SolidSpans.AddRange(wall.Spans.Select(span => (wall.PointAt(span.From), wall.PointAt(span.To))));
        if (wall.Opening is { } opening)
            cutAway.Fittings.Add(upright.Add(Along("Lintel", Lintel(opening))));
        return cutAway;
    }

    private static Stretch Around(float middle, float width) => (middle - width / 2, middle + width / 2);

    private static ModelShape Board(Stretch span, float bottom, float height, float thickness = Trimmed) => new()
    {
        Box = new Numbers(span.To - span.From, height, thickness),
        At = new Numbers((span.From + span.To) / 2, bottom),
        Round = 0,
    };

    /// <summary>
    /// The side is 1 for the front and -1 for the back. It picks the face and turns the back sheet
    /// round to look outwards.
    /// </summary>
    private static ModelShape Paper(string picture, Stretch span, float bottom, float top, int side) => new()
    {
        Picture = picture,
        Tile = PaperTile,
        Size = new Numbers(span.To - span.From, top - bottom),
        At = new Numbers((span.From + span.To) / 2, bottom, side * Wall.Thickness / 2),
        Turn = new Numbers(0, side > 0 ? 0 : 180),
    };

    private Model Along(string name, IEnumerable<ModelShape> shapes) =>
        Models.Of(name, new ModelShape { Shapes = [.. shapes], At = wall.Middle.Position, Turn = new Numbers(0, wall.Middle.Yaw) });

    private IEnumerable<ModelShape> Skirting()
    {
        foreach (var span in wall.Spans)
            yield return Board(span, 0, SkirtingHeight);

        if (wall.Opening is { } opening)
            yield return Board(opening, 0, 0.025f, Wall.Thickness) with { Paint = "mustard" };
    }

    private IEnumerable<ModelShape> Lintel(Stretch opening) =>
        Papered(opening, DoorHeight).Append(Board(opening, DoorHeight - FrameWidth / 2, FrameWidth));

    private IEnumerable<ModelShape> Papered(Stretch span, float bottom)
    {
        foreach (var (room, side) in new[] { (wall.InFront, 1), (wall.Behind, -1) })
        {
            var paperStart = bottom;
            // Only paper that starts at the floor can have a wainscot. It fills 0 to 1.15, the
            // wallpaper begins where it ends, and the rail covers the seam.
            if (bottom == 0 && room?.Wainscot is { } wainscot)
            {
                paperStart = WainscotHeight;
                yield return Paper(wainscot, span, 0, WainscotHeight, side);
                yield return Board(span, 0, 0.07f, 0.04f) with { At = new Numbers((span.From + span.To) / 2, paperStart, side * 0.16f) };
            }

            // A side without a room is outdoors and gets the siding, as does a room without
            // wallpaper of its own.
            yield return Paper(room?.Wallpaper ?? siding, span, paperStart, Wall.Height, side);
        }

        // The cap runs past both ends by half the wall's thickness and a little more, so the caps
        // of walls that meet at a corner overlap.
        var overhang = Wall.Thickness / 2 + 0.01f;
        var cap = Board((span.From - overhang, span.To + overhang), Wall.Height, 0.06f, 2 * overhang);
        yield return cap with { Paint = "cut", Glow = true };
    }

    /// <summary>The door frame, and the posts that close the wall where its neighbour is cut away or turns a corner.</summary>
    private IEnumerable<ModelShape> Ends()
    {
        foreach (var end in (float[])[Whole.From, Whole.To])
            yield return Board(Around(end, PostWidth), 0, Wall.Height, PostWidth) with { Ink = false };

        foreach (var jamb in wall.Opening is { } opening ? [opening.From, opening.To] : (float[])[])
            yield return Board(Around(jamb, FrameWidth), 0, DoorHeight + 0.11f, Trimmed + 0.03f);
    }
}
