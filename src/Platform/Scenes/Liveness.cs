/*
 * Turns a reference to a destroyed component or scene object into null, so that ?? and ?. treat it
 * as missing; one that is merely inactive passes through.
 */
namespace DownTheHatch.Platform.Scenes;

/// <summary>For kept references: <c>_player = _player.IfAlive() ?? Stage.Find&lt;Player&gt;()</c>.</summary>
public static class ComponentLiveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}

/// <inheritdoc cref="ComponentLiveness"/>
public static class SceneObjectLiveness
{
    public static T? IfAlive<T>(this T? sceneObject) where T : SceneObject => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
