/*
 * Turns a single YAML scalar into a recipe for a string, an enum, a loosely typed object or a type
 * that can parse itself. Scalar tries these in that order and parses at compile time, so bad text
 * is reported with its line before anything is built. Value types then reuse the parsed result,
 * while classes parse their text again at each build.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace DownTheHatch.Platform.Assets;

internal sealed partial class RecipeCompiler
{
    private static readonly MethodInfo ParserFactory =
        typeof(RecipeCompiler).GetMethod(nameof(ParserOf), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// These types have no members to fill, so a YAML list or mapping is refused for them. That
    /// includes object, which takes a scalar alone.
    /// </summary>
    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(object);

    private Func<object> Scalar(YamlScalarNode node, Type type, string field)
    {
        var text = node.Value ?? "";
        if (type == typeof(string))
        {
            return () => text;
        }

        if (type == typeof(object))
        {
            // Quoting decides here: a bare 12 becomes an int, while a quoted "12" stays text.
            return Constant(node.Style == ScalarStyle.Plain ? ByItsLook(text) : text);
        }

        if (type.IsEnum)
        {
            return Constant(EnumValue(node, type, field));
        }

        if (!type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IParsable<>)))
        {
            throw Mismatch(node, type, field);
        }

        // Left to itself a float would take "2,5" for twenty-five.
        var parse = type == typeof(float)
            ? number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture)
            : (Func<string, object>)ParserFactory.MakeGenericMethod(type).Invoke(null, null)!;
        try
        {
            // A class is parsed at every build: it may be a reference to something that belongs to the run.
            var value = parse(text);
            return type.IsValueType ? Constant(value) : () => parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw type.IsPrimitive ? Mismatch(node, type, field) : Error(node, field, error.Message);
        }
    }

    /// <summary>
    /// Names must match in case. Enum.Parse alone would also accept numbers and comma-separated
    /// names, so the name is checked first.
    /// </summary>
    private object EnumValue(YamlScalarNode node, Type type, string field) =>
        Enum.GetNames(type).Contains(node.Value)
            ? Enum.Parse(type, node.Value!)
            : throw Error(node, field, $"'{node.Value}' is no {type.Name}");

    /// <summary>
    /// The order matters: 3 stays an int because int is tried before float, and 3000000000, too
    /// large for an int, becomes a float. NaN and infinities stay text.
    /// </summary>
    private static object ByItsLook(string text) =>
        bool.TryParse(text, out var flag) ? flag
        : int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : text;

    private static Func<object> Constant(object value) => () => value;

    /// <summary>
    /// Reflection closes T over the runtime type and just fetches this delegate. Parsing happens
    /// when the delegate is called directly, so a FormatException reaches the catch in Scalar
    /// unwrapped.
    /// </summary>
    private static Func<string, object> ParserOf<T>() where T : IParsable<T> => text => T.Parse(text, CultureInfo.InvariantCulture);
}
