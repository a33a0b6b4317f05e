/*
 * Chooses whether a Tween ends after one lap, restarts or reverses.
 */
namespace DownTheHatch.Platform.Tweens;

public enum TweenLoop
{
    None,
    Repeat,
    PingPong,
}
