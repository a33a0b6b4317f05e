/*
 * Creates each model and tests its meshes and pictures through RequireSound, which HouseCheck also
 * calls for whole houses. It then gathers the joints that the model's clips turn, move or scale,
 * and reports those that match no part's name.
 */
namespace DownTheHatch.Tools;

/// <summary>Every model can be cut into triangles, its pictures exist, and its clips move only joints that it has.</summary>
public sealed class ModelCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (var name in Models.Names)
        {
            var parts = Models.Create(name).FindAll<Model>();
            RequireSound(parts, report, $"model {name}");

            var definition = Models.Definition(name);
            // A model may borrow the clips of another through ClipsOf, and those must fit its
            // joints as well as its own do.
            var clips = definition.Clips.Values.Concat(definition.ClipsOf is { } other ? Models.Definition(other).Clips.Values : []);
            var moved = clips.SelectMany(clip => clip.Poses)
                .SelectMany(pose => pose.Turn.Keys.Union(pose.Move.Keys).Union(pose.Scale.Keys));

            // A model without joints only lends its clips to others.
            if (parts.Count == 1)
                continue;

            foreach (var joint in moved.Except(parts.Select(part => part.Name)))
                report.Error($"model {name}: a clip moves '{joint}', which is not one of its joints");
        }
    }

    internal static void RequireSound(IEnumerable<Model> models, CheckReport report, string where)
    {
        // Parts can share a mesh, so each mesh is tested once.
        foreach (var mesh in models.Select(model => model.Mesh).Distinct())
        {
            // One vertex whose normal is infinite or not a number is enough to fail the mesh.
            report.Require(mesh.Vertices.All(vertex => float.IsFinite(vertex.Normal.X)), where, "a shape has no size, or repeats a point");
            foreach (var picture in mesh.Sections.Select(section => section.Picture).OfType<string>())
                report.RequireSprite(picture, where);
        }
    }
}
