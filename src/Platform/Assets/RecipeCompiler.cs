/*
 * Walks a YAML node and a target type together and returns a function that builds the value.
 * Compile chooses a builder by the node's shape and the type, and the builders call Compile again
 * for their children. Mistakes in shape, key or text are thrown during this walk, as a
 * ContentException with file, line and field. The returned functions hold compiled children and
 * run them at each call, so containers and objects are new every time.
 */
using System.Collections;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace DownTheHatch.Platform.Assets;

/// <summary>
/// Checks a YAML node against a type and turns it into a recipe: a function that builds that value afresh, with all parsing done.
/// </summary>
internal sealed partial class RecipeCompiler(string fileName)
{
    /// <summary>
    /// The field is used in error messages, to tell the designer which key the node belongs to.
    /// </summary>
    public Func<object> Compile(YamlNode node, Type type, string field)
    {
        // A nullable type is compiled as the type beneath it, so an empty value for an int? is an
        // error and not null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order of the arms matters. A lone non-empty scalar stands for a list of one, so
        // "tags: fire" equals "tags: [fire]". Lists come before tuples because List has public
        // constructors of its own, and [5] could otherwise be taken for a constructor argument.
        // Dictionaries come before objects for the same reason: their keys are data, not member
        // names.
        return node switch
        {
            YamlScalarNode { Value.Length: > 0 } only when ElementTypeOf(type) is { } element => List([only], type, element, field),
            YamlScalarNode scalar => Scalar(scalar, type, field),
            YamlSequenceNode list when ElementTypeOf(type) is { } element => List(list, type, element, field),
            YamlSequenceNode list when !IsPlain(type) => Tuple(list, type, field),
            YamlMappingNode map when EntryTypesOf(type) is { } entry => Dictionary(map, entry, field),
            YamlMappingNode map when !IsPlain(type) && ElementTypeOf(type) is null => Object(map, type, field),
            _ => throw Mismatch(node, type, field),
        };
    }

    private Func<object> List(IEnumerable<YamlNode> nodes, Type type, Type elementType, string field)
    {
        // ToArray compiles the children now; left lazy, a mistake would surface at build time, and
        // again at each build.
        var elements = nodes.Select(child => Compile(child, elementType, field)).ToArray();
        // The target may be an interface such as IReadOnlyList, which cannot be instantiated, so a
        // List of the element type is made for it.
        var listType = typeof(List<>).MakeGenericType(elementType);
        return type.IsArray ? BuildArray : BuildList;

        object BuildArray()
        {
            var array = Array.CreateInstance(elementType, elements.Length);
            for (var i = 0; i < elements.Length; i++)
            {
                array.SetValue(elements[i](), i);
            }

            return array;
        }

        object BuildList()
        {
            var list = (IList)Activator.CreateInstance(listType)!;
            foreach (var element in elements)
            {
                list.Add(element());
            }

            return list;
        }
    }

    private Func<object> Dictionary(YamlMappingNode node, Type[] entryTypes, string field)
    {
        var dictionaryType = typeof(Dictionary<,>).MakeGenericType(entryTypes);
        // A mistake in a value is reported under its own key, one in a key under the dictionary's
        // field.
        var entries = node.Children
            .Select(pair => (Compile(pair.Key, entryTypes[0], field), Compile(pair.Value, entryTypes[1], pair.Key.ToString())))
            .ToArray();
        return () =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
            foreach (var (key, value) in entries)
            {
                // Keys are compared after conversion: with int keys, 1 and 01 are the same, and
                // the later entry replaces the earlier.
                dictionary[key()] = value();
            }

            return dictionary;
        };
    }

    /// <summary>A list in the place of a small record, such as [1, 2, 3] for a vector, gives its constructor's arguments.</summary>
    private Func<object> Tuple(YamlSequenceNode node, Type type, string field)
    {
        // Matched by the number of values alone, not by their types. Optional parameters count as
        // well, so a constructor with three parameters needs three values even if one has a
        // default.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters().Length == node.Children.Count)
            ?? throw Error(node, field, $"a {type.Name} cannot be made of {node.Children.Count} values");
        var arguments = constructor.GetParameters().Select((parameter, i) => Compile(node[i], parameter.ParameterType, field));
        return Call(constructor, [.. arguments]);
    }

    /// <summary>
    /// Each key goes either to a constructor parameter or to a member. For a record with a Count
    /// parameter and a settable Name, {count: 2, name: x} passes 2 to the constructor and leaves
    /// name as the one assignment.
    /// </summary>
    private Func<object> Object(YamlMappingNode node, Type type, string field)
    {
        var schema = ContentSchema.Of(type);
        var given = node.Children.ToDictionary(pair => pair.Key.ToString());
        // This must come before the constructor arguments are compiled, since they remove their
        // keys from given and a required member among them would then look missing.
        foreach (var (key, member) in schema.Members)
        {
            if (member.Required && !given.ContainsKey(key))
            {
                throw Error(node, key, $"missing from {field}");
            }
        }

        // The collection expression runs Argument for each parameter at once, so given holds just
        // the leftovers when the assignments are made below.
        var create = schema.Constructor is { } constructor
            ? Call(constructor, [.. constructor.GetParameters().Select(Argument)])
            : () => Activator.CreateInstance(type, nonPublic: true)!;
        var assignments = given.Select(entry => Assignment(entry.Key, entry.Value.Key, entry.Value.Value)).ToArray();
        return () =>
        {
            // A struct stays boxed in this variable, so the setters change the box that is
            // returned and not a copy.
            var made = create();
            foreach (var (set, value) in assignments)
            {
                set(made, value());
            }

            return made;
        };

        Func<object?> Argument(ParameterInfo parameter)
        {
            var key = ContentSchema.KeyOf(parameter.Name!);
            if (given.Remove(key, out var pair))
            {
                return Compile(pair.Value, parameter.ParameterType, key);
            }

            // A parameter without a default makes its key mandatory, and the error is thrown while
            // compiling.
            var fallback = parameter.HasDefaultValue ? parameter.DefaultValue : throw Error(node, key, $"missing from {field}");
            return () => fallback;
        }

        (Action<object, object?>, Func<object>) Assignment(string key, YamlNode keyNode, YamlNode value) =>
            schema.Members.TryGetValue(key, out var member)
                ? (member.Set, Compile(value, member.Type, key))
                : throw Error(keyNode, key, $"{type.Name} has no such field");
    }

    /// <summary>
    /// The arguments are evaluated anew on each call, so two built objects do not share a nested
    /// list or object.
    /// </summary>
    private static Func<object> Call(ConstructorInfo constructor, Func<object?>[] arguments) =>
        () => constructor.Invoke(Array.ConvertAll(arguments, argument => argument()));

    /// <summary>
    /// Besides arrays, this accepts a type with one generic argument to which a List can be
    /// assigned, such as IEnumerable or IReadOnlyList. A HashSet fails that test and gives null.
    /// </summary>
    private static Type? ElementTypeOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    private static Type[]? EntryTypesOf(Type type) =>
        type.GenericTypeArguments is [_, _] pair && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(pair)) ? pair : null;

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in a throw expression.
    /// Text abc for an int reads "expected Int32, found 'abc'".
    /// </summary>
    private ContentException Mismatch(YamlNode node, Type type, string field)
    {
        var expected = ElementTypeOf(type) is not null ? "a list" : EntryTypesOf(type) is not null ? "a mapping" : type.Name;
        var found = node is YamlScalarNode scalar ? $"'{scalar.Value}'" : node is YamlSequenceNode ? "a list" : "a mapping";
        return Error(node, field, $"expected {expected}, found {found}");
    }

    private ContentException Error(YamlNode node, string field, string why) => new($"{fileName}:{node.Start.Line}: {field}: {why}");
}
