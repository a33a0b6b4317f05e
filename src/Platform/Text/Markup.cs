/*
 * Turns marked-up text into a lazy sequence of nodes. Parse walks the matches of Tag, yields the
 * text between them as runs, and reads attributes through Attribute and ColourOf. Bold and colour
 * are plain current values, not a stack, so a closing tag resets them and does not bring back an
 * outer tag's setting.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace DownTheHatch.Platform.Text;

/// <summary>
/// The small mark-up of rich text: &lt;br&gt;, &lt;b&gt;, &lt;p align&gt;, &lt;font color&gt; and &lt;img src height color&gt;.
/// Other tags are dropped, and a &lt; that is never closed is text.
/// </summary>
public static partial class Markup
{
    public abstract record Node;

    public sealed record Run(string Text, bool Bold, Colour? Colour) : Node;

    public sealed record Image(string Source, float? Height, Colour Tint) : Node;

    public sealed record LineBreak : Node;

    /// <param name="Align">0 is left, 1 is right; none leaves it to the control.</param>
    public sealed record Paragraph(float? Align) : Node;

    /// <summary>
    /// Only double-quoted attributes are captured. The first one in another form ends the
    /// capturing, and the rest of the tag is swallowed unread.
    /// </summary>
    [GeneratedRegex("""<(?<name>/?[a-zA-Z]+)(?:\s+(?<key>\w+)="(?<value>[^"]*)")*[^<>]*>""")]
    private static partial Regex Tag { get; }

    public static IEnumerable<Node> Parse(string text)
    {
        var (position, bold, colour) = (0, false, (Colour?)null);
        foreach (Match tag in Tag.Matches(text))
        {
            if (tag.Index > position)
            {
                yield return new Run(text[position..tag.Index], bold, colour);
            }

            position = tag.Index + tag.Length;
            switch (tag.Groups["name"].Value)
            {
                case "br":
                    yield return new LineBreak();
                    break;
                case "b" or "/b":
                    // The character after the opening bracket is a slash only in the closing tag.
                    bold = tag.ValueSpan[1] != '/';
                    break;
                case "font" or "/font":
                    // A closing tag normally carries no colour, so this yields null and later runs
                    // have none of their own.
                    colour = ColourOf(tag);
                    break;
                case "p" or "/p":
                    yield return new Paragraph(Attribute(tag, "align") switch { "left" => 0, "center" => 0.5f, "right" => 1, _ => null });
                    break;
                case "img":
                    float? height = float.TryParse(Attribute(tag, "height"), CultureInfo.InvariantCulture, out var given) ? given : null;
                    yield return new Image(Attribute(tag, "src") ?? "", height, ColourOf(tag) ?? Colour.White);
                    break;
            }
        }

        if (position < text.Length)
        {
            yield return new Run(text[position..], bold, colour);
        }
    }

    private static Colour? ColourOf(Match tag) => Attribute(tag, "color") switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "red" => Colour.Hex(0xFF7A50),
        "yellow" => Colour.Hex(0xFFC94A),
        var digits => Colour.TryParse(digits, null, out var colour) ? colour : null,
    };

    /// <summary>
    /// Each repeat of the pattern captures one key and one value, so equal positions belong
    /// together: src="a" height="20" pairs height with 20. The first of duplicate keys wins, and a
    /// missing key gives null through the default pair.
    /// </summary>
    private static string? Attribute(Match tag, string name) =>
        tag.Groups["key"].Captures.Zip(tag.Groups["value"].Captures).FirstOrDefault(pair => pair.First.Value == name).Second?.Value;
}
