namespace DownTheHatch.Frontend;

/// <summary>Something that comes and goes with an animation.</summary>
public interface ISimpleAnimationable
{
    void Show();

    void Hide();
}
