using System.Text;
using System.Xml.Linq;

namespace DownTheHatch.Core;

/// <summary>Goes through a credits text line by line, making sure that each is well-formed mark-up. It keeps only the blank ones.</summary>
public sealed class CreditsStringBuilder
{
    /// <exception cref="System.Xml.XmlException">A line is not well formed.</exception>
    public CreditsStringBuilder(string credits)
    {
        var text = new StringBuilder();
        foreach (var piece in credits.Split(Tags.BREAKLINE_STR))
        {
            if (piece == "")
            {
                text.Append('\n');
            }
            else if (!piece.Contains("<image "))
            {
                GlobalTools.DebugLog(piece);
                XDocument.Parse(piece);
            }
        }

        Text = text.ToString();
    }

    public string Text { get; }

    public override string ToString() => Text;
}
