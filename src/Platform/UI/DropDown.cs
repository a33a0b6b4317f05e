/*
 * Open builds a list of row buttons and Close gives it up, with _list telling a click which of the
 * two to do. A row's click sets Selected, which updates the caption and raises Changed, then
 * closes the list.
 */
namespace DownTheHatch.Platform.UI;

/// <summary>A button that shows one of several choices and opens the list of them all below itself.</summary>
public class DropDown : Button
{
    /// <summary>
    /// Null while closed.
    /// </summary>
    private Control? _list;

    public DropDown(string picture = "") : base(picture) => Clicked += () => (_list is null ? Open : (Action)Close)();

    public event Action<int>? Changed;

    public event Action<DropDown, Control>? Opened;

    /// <summary>Whoever listens takes the closed list over and must destroy it; otherwise it goes at once.</summary>
    public event Action<DropDown, Control>? Closed;

    public IReadOnlyList<string> Choices { get; init; } = [];

    public Colour ListColour { get; init; } = Colour.White;

    public int Selected
    {
        get;
        // Raises Changed even when the value stays the same. The value must be a valid index into
        // Choices.
        set
        {
            field = value;
            Caption.Text = Choices[value];
            Changed?.Invoke(value);
        }
    }

    public void Open()
    {
        Close();
        _list = Add(new Panel("List")
        {
            Colour = ListColour,
            Anchor = Align.BottomLeft,
            Size = Size with { Y = Height * Choices.Count },
            Clips = true,
            IsModal = true,
        });
        foreach (var (index, choice) in Choices.Index())
        {
            // With a height of 40, three rows lie at 0, 40 and 80 in a list 120 high.
            var row = _list.Add(new Button { Position = new Vector2(0, Height * index), Size = Size });
            (row.Caption.Text, row.Caption.Font, row.Caption.FontSize) = (choice, Caption.Font, Caption.FontSize);
            row.StateChanged += () => row.Caption.Opacity = row.IsHovered || row.ShowsFocus ? 0.6f : 1;
            row.Clicked += () =>
            {
                Selected = index;
                Close();
            };
        }

        Opened?.Invoke(this, _list);
    }

    public void Close()
    {
        if (_list is not { } list)
        {
            return;
        }

        // Cleared before Closed is raised, so a listener that calls Close again returns at once.
        _list = null;
        // A listener may keep the list alive, so it first stops responding and releases the keys.
        list.Enabled = list.IsModal = false;
        if (Closed is null)
        {
            list.Destroy();
        }
        else
        {
            Closed(this, list);
        }
    }
}
