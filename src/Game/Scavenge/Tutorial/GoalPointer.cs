namespace DownTheHatch.Scavenge;

/// <summary>
/// The arrow over the one thing that the warden has allowed the player to pick up. Once everything may be picked up, or
/// nothing, it keeps out of the way.
/// </summary>
public sealed class GoalPointer(IReadOnlyList<Item> things, Spatial arrow) : Component
{
    private const float BobHeight = 0.15f;
    private const float BobSpeed = 4;

    /// <summary>Degrees a second. The arrow is flat, and turning keeps it from being seen edge on.</summary>
    private const float SpinSpeed = 120;

    protected override void OnUpdate()
    {
        var goal = TheOnlyOneAllowed();
        arrow.Active = goal is not null;
        if (goal is not null)
        {
            var lift = (goal.IsCharacter ? 1.8f : 1.1f) + BobHeight * MathF.Sin(Clock.Time * BobSpeed);
            arrow.Position = goal.Place.Position + Vector3.UnitY * lift;
            arrow.LocalRotation = Angles.Yaw(Clock.Time * SpinSpeed);
        }
    }

    private Item? TheOnlyOneAllowed()
    {
        Item? allowed = null;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i] is { CanBePickedUp: true, Owner.Active: true } thing)
            {
                if (allowed is not null)
                {
                    return null;
                }

                allowed = thing;
            }
        }

        return allowed;
    }
}
