namespace DownTheHatch.Core;

/// <summary>Announces its own destruction, so that whoever keeps a reference to it can let go.</summary>
public interface IDestroyable
{
    event Action? onDestroy;
}
