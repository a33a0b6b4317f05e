namespace DownTheHatch.Platform.UI;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    public Toggle(string picture = "") : base(picture) => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised for changes by the player and by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Control? Mark
    {
        get;
        set
        {
            field = value;
            field?.Visible = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Visible = value;
                Changed?.Invoke(value);
            }
        }
    }
}
