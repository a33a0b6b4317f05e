using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace DownTheHatch.Platform.Assets;

/// <summary>
/// Loads designers' YAML by resource path: "Events/Story" is <c>content/events/story</c>.
/// A file is parsed and checked once per process; every load builds fresh objects that the caller may change.
/// </summary>
public static class Content
{
    private const string Extension = ".yaml";

    private static readonly ConcurrentDictionary<(string Root, string Resource, Type Type), Func<object>[]> Recipes = new();

    public static string Root => App.ContentFolder;

    public static string PathOf(string resource) => Path.Combine(Root, resource.ToLowerInvariant());

    public static bool Exists(string resource) => FilesOf(resource).Count > 0;

    /// <summary>The one asset at a resource path.</summary>
    public static T Load<T>(string resource) => LoadAll<T>(resource) is [var only]
        ? only
        : throw new ContentException($"{resource.ToLowerInvariant()}{Extension}: expected exactly one {typeof(T).Name}");

    /// <summary>Every asset of a file, or of a folder's files in name order. A path that leads nowhere holds none.</summary>
    public static List<T> LoadAll<T>(string resource) =>
        Build<T>(Recipes.GetOrAdd(
            (Root, resource, typeof(T)), static key => [.. FilesOf(key.Resource).SelectMany(file => Read(file, key.Type))]));

    /// <summary>The assets of one YAML text, for content that does not come from the content folder.</summary>
    public static List<T> Parse<T>(string yaml, string fileName = "inline.yaml") => Build<T>(Compile(yaml, fileName, typeof(T)));

    /// <summary>The YAML files behind a resource path, in load order.</summary>
    public static IReadOnlyList<string> FilesOf(string resource)
    {
        var path = PathOf(resource);
        if (File.Exists(path + Extension))
        {
            return [path + Extension];
        }

        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, "*" + Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    private static List<T> Build<T>(Func<object>[] recipes)
    {
        var assets = new List<T>(recipes.Length);
        foreach (var recipe in recipes)
        {
            assets.Add((T)recipe());
        }

        return assets;
    }

    private static Func<object>[] Read(string file, Type type) => Compile(File.ReadAllText(file), Path.GetRelativePath(Root, file), type);

    private static Func<object>[] Compile(string yaml, string fileName, Type type)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException error)
        {
            throw new ContentException($"{fileName}:{error.Start.Line}: {error.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way, and without a position, on some brackets that are never closed.
            throw new ContentException($"{fileName}: not well-formed YAML");
        }

        var compiler = new RecipeCompiler(fileName);
        var assetName = Path.GetFileNameWithoutExtension(fileName);
        return [.. stream.Documents
            .SelectMany(document => document.RootNode is YamlSequenceNode list ? list.Children : [document.RootNode])
            .Select(node => Named(compiler.Compile(node, type, type.Name), assetName))];
    }

    private static Func<object> Named(Func<object> recipe, string assetName) => () =>
    {
        var made = recipe();
        if (made is IAsset asset)
        {
            asset.AssetName = assetName;
        }

        return made;
    };
}
