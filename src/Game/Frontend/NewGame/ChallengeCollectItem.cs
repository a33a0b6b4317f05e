namespace DownTheHatch.Frontend;

/// <summary>One picture in a challenge's list of things to collect, or of those its reward is for.</summary>
public sealed class ChallengeCollectItem : Sprite
{
    public ChallengeCollectItem Set(string iconName, Control parent)
    {
        PictureName = iconName;
        KeepsAspect = true;
        Pivot = Align.Left;
        return parent.Add(this);
    }
}
