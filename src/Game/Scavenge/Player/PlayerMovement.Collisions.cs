/*
 * Reacts when the capsule bumps into loose things. Collide pushes the prop on every bump while
 * pushing is enabled, but the effect, sound, damage and achievement count come together and are
 * limited by a timeout and a chance. OnStart calls StartColliding to make the effects and
 * subscribe.
 */
namespace DownTheHatch.Scavenge;

// Running into the furniture.
public sealed partial class PlayerMovement
{
    private const int HitPointsPerCollision = 10;
    private const int CollisionsForAchievement = 500;

    private EffectPool? _collisionEffects;
    private bool _pushEnabled;
    private float _nextCollisionEffectTime;

    public float PushPower { get; init; } = 2;

    public string? CollisionEffect { get; init; }

    public int ChanceToCollideWithEffect { get; init; } = 100;

    public float CollisionEffectTimeout { get; init; } = 0.5f;

    public Vector3 CollisionEffectOffSetMin { get; init; } = new(-0.5f, 1.8f, 0);

    public Vector3 CollisionEffectOffSetMax { get; init; } = new(0.5f, 2.2f, 0);

    private void StartColliding()
    {
        _collisionEffects = CollisionEffect is null ? null : new EffectPool(CollisionEffect, size: 2);
        capsule.Bumped += Collide;
    }

    private void Collide(Bump bump)
    {
        if (!_pushEnabled || bump.Collider is not LooseBody prop)
        {
            return;
        }

        prop.Push(bump.MoveDirection * PushPower, bump.Point);
        // Without an effect template the sound, damage and achievement are left out too. A failed
        // roll does not start the timeout, so the next bump may try again.
        if (_collisionEffects is null || Clock.Time < _nextCollisionEffectTime || !Dice.Chance(ChanceToCollideWithEffect))
        {
            return;
        }

        _nextCollisionEffectTime = Clock.Time + CollisionEffectTimeout;
        var (min, max) = (CollisionEffectOffSetMin, CollisionEffectOffSetMax);
        // The offset follows the world's axes, not the player's heading, and the Z of both limits
        // is not used.
        _collisionEffects.PlayAt(Body.Position + new Vector3(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y), 0));
        GlobalTools.PlaySoundFromGroup(ScavengeSounds.CollisionGroup);
        prop.Owner.Get<DestructionEffector>()?.Hit(HitPointsPerCollision);
        Settings.Data.PlayerProfile.ProgressAchievement(Tags.ACH_KAMIKAZE, Tags.RECORD_COLLISIONS, 1, CollisionsForAchievement);
    }
}
