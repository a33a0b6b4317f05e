namespace DownTheHatch.Platform.Hosting;

/// <summary>A static value that starts afresh with every run of the application, so that one process can play many.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private int _run = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_run != Runtime.Number)
            {
                Value = initial is null ? default! : initial();
            }

            return _value;
        }
        set
        {
            _run = Runtime.Number;
            _value = value;
        }
    }
}
