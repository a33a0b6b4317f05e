/*
 * Create looks a definition up in the library, builds a tree of Model objects from its joints and
 * attaches an Animator if there are clips. Meshes are wrapped in Lazy, so creating a model does
 * not itself call MeshBuilder.
 */
using System.Collections.Concurrent;

namespace DownTheHatch.Platform.Graphics;

/// <summary>Makes scene objects of the models in <c>content/models</c>. Copies of a model share its meshes.</summary>
public static class Models
{
    /// <summary>
    /// Names must be unique across all the files, as ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ModelDefinition>> Library =
        new(() => Content.LoadAll<Dictionary<string, ModelDefinition>>("Models").SelectMany(file => file).ToDictionary());

    /// <summary>
    /// The root's joint is "", and a null paint means the model's own. Threads that race for a key
    /// may each make a Lazy, but all get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Model, string Joint, string? Paint), Lazy<Mesh>> Meshes = new();

    public static IReadOnlyCollection<string> Names => Library.Value.Keys;

    public static ModelDefinition Definition(string name) =>
        Library.Value.GetValueOrDefault(name) ?? throw new ContentException($"models: there is no model '{name}'");

    /// <param name="paint">Takes the place of the model's own paint.</param>
    public static Model Create(string name, string? paint = null)
    {
        var definition = Definition(name);
        var model = new Model(name, Shared("", definition.Shapes));
        var parts = new Dictionary<string, Model> { [""] = model };
        var joints = JointsOf(definition);
        // A parent must come before its children, because it is looked up among the parts made so
        // far. A mirrored twin may come later, as it is read from the definitions.
        foreach (var (jointName, written) in joints)
        {
            var joint = written.Mirrors is { } twin ? joints[twin].MirrorImage(written.Parent) : written;
            var part = parts[jointName] = parts[joint.Parent ?? ""].Add(new Model(jointName, Shared(jointName, joint.Shapes)));
            part.LocalPosition = (joint.At?.AsVector() ?? default) * definition.Scale;
        }

        // Skips the root, which was added first, so that the animator gets only the joints.
        if (ClipsOf(definition).ToArray() is [_, ..] clips)
            model.Attach(new Animator(clips, parts.Values.Skip(1), definition.Scale));
        return model;

        Lazy<Mesh> Shared(string joint, IReadOnlyList<ModelShape> shapes) =>
            Meshes.GetOrAdd((name, joint, paint), _ => new Lazy<Mesh>(() => MeshBuilder.Build(definition, shapes, paint)));
    }

    /// <summary>A one-off model of shapes put together in code.</summary>
    public static Model Of(string name, params IReadOnlyList<ModelShape> shapes) =>
        new(name, new Lazy<Mesh>(() => MeshBuilder.Build(new ModelDefinition(), shapes, paint: null)));

    /// <summary>
    /// Borrowed joints go first, so that the model's own can hang from them. A name found in both
    /// throws.
    /// </summary>
    private static Dictionary<string, JointDefinition> JointsOf(ModelDefinition model) =>
        model.JointsOf is { } other ? JointsOf(Definition(other)).Concat(model.Joints).ToDictionary() : model.Joints;

    private static IEnumerable<Clip> ClipsOf(ModelDefinition model) =>
        model.ClipsOf is { } other ? model.Clips.Values.Concat(ClipsOf(Definition(other))) : model.Clips.Values;
}
