namespace DownTheHatch.Scavenge;

/// <summary>Passes on the drags made on its control, whether a pointer makes them or the keys do.</summary>
public class InputPanel : Component
{
    /// <summary>With the pointer's position, as is <see cref="onEndDrag"/>.</summary>
    public event Action<Vector2>? onBeginDrag;

    public event Action<Vector2>? onEndDrag;

    /// <summary>With the movement since the last step.</summary>
    public event Action<Vector2>? onDrag;

    public Control Area => (Control)Owner;

    public void BeginDrag(Vector2 position) => onBeginDrag?.Invoke(position);

    public void Drag(Vector2 movement) => onDrag?.Invoke(movement);

    public void EndDrag(Vector2 position) => onEndDrag?.Invoke(position);

    protected override void OnCreate()
    {
        Area.DragBegan += pointer => BeginDrag(pointer.Position);
        Area.Dragged += pointer => Drag(pointer.Delta);
        Area.DragEnded += pointer => EndDrag(pointer.Position);
    }
}
