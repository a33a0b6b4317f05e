namespace DownTheHatch.Core;

/// <summary>A text, as a rule a key of the book, with the parameter words by which it is asked for.</summary>
public sealed class TextEntry : ISaveable
{
    public const int DEF_PARAM_LIMIT = 3;

    private string?[] _params = new string?[DEF_PARAM_LIMIT];
    private int _paramCount = DEF_PARAM_LIMIT;

    public TextEntry()
    {
    }

    public TextEntry(string txt, string? p1, string? p2 = null, string? p3 = null)
    {
        Text = txt;
        _params = [p1, p2, p3];
        _paramCount = _params.Count(param => param is not null);
    }

    public TextEntry(string txt, string[] parameters)
    {
        Text = txt;
        Params = parameters;
    }

    public string Text { get; private set; } = "";

    /// <summary>The entry answers only requests of exactly this many parameters.</summary>
    public int ParamCount
    {
        get => _paramCount;
        set
        {
            if (value < 0 || value == _paramCount)
            {
                return;
            }

            Array.Resize(ref _params, value);
            _paramCount = value;
        }
    }

    [ContentKey("params")]
    private string?[] Params
    {
        set => (_params, _paramCount) = (value, value.Length);
    }

    public string? GetParam(int index) => index >= 0 && index < _params.Length ? _params[index] : null;

    /// <summary>Only the parameters before the first empty slot count.</summary>
    public bool TestParam(string? param)
    {
        foreach (var own in _params)
        {
            if (string.IsNullOrEmpty(own))
            {
                return false;
            }

            if (own == param)
            {
                return true;
            }
        }

        return false;
    }

    public void SaveGame(SaveWriter writer)
    {
        writer.Write(Text);
        writer.WriteList(_params);
    }

    public void LoadGame(SaveReader reader)
    {
        Text = reader.ReadString();
        Params = [.. reader.ReadList()];
    }
}
