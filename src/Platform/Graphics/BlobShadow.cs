namespace DownTheHatch.Platform.Graphics;

/// <summary>A round shadow on the floor under something that moves.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.5f;
}
