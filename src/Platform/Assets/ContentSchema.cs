/*
 * Reflects over a type once and keeps, for the life of the process, the table by which YAML keys
 * reach its members. Of hands out the cached schema, whose private constructor fills Members and
 * picks Constructor. RecipeCompiler checks a mapping's keys against Members and stores values
 * through each entry's Set.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace DownTheHatch.Platform.Assets;

/// <summary>The keys that a YAML mapping may give for one type, and where each value goes.</summary>
internal sealed class ContentSchema
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ContentSchema> Known = new();

    private ContentSchema(Type type)
    {
        foreach (var property in type.GetProperties())
        {
            // A setter of any visibility counts, init included. Properties marked with ContentKey
            // wait for the second loop, which files them under the key they name.
            if (property.SetMethod is { IsStatic: false } && !property.IsDefined(typeof(ContentKeyAttribute)))
            {
                Members[KeyOf(property.Name)] = new Member(property.PropertyType, property.SetValue, IsRequired(property));
            }
        }

        foreach (var member in type.GetMembers(AnyInstance))
        {
            if (member.GetCustomAttribute<ContentKeyAttribute>() is not { Key: var key })
            {
                continue;
            }

            Members[key] = member is FieldInfo field
                ? new Member(field.FieldType, field.SetValue, IsRequired(field))
                : new Member(((PropertyInfo)member).PropertyType, ((PropertyInfo)member).SetValue, IsRequired(member));
        }

        // Value types, and classes with an empty constructor of any visibility, leave Constructor
        // null. Otherwise the public constructor with the most parameters is taken.
        if (!type.IsValueType && type.GetConstructor(AnyInstance, Type.EmptyTypes) is null)
        {
            Constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        }
    }

    public Dictionary<string, Member> Members { get; } = [];

    /// <summary>The constructor of a positional record; null for a type that is made empty and then filled.</summary>
    public ConstructorInfo? Constructor { get; }

    public static ContentSchema Of(Type type) => Known.GetOrAdd(type, static type => new ContentSchema(type));

    /// <summary>
    /// MaxSpeed becomes maxSpeed, and HPBar becomes hpBar. Constructor parameters get their keys
    /// here too, so a record's parameter and its property share one key.
    /// </summary>
    public static string KeyOf(string memberName) => JsonNamingPolicy.CamelCase.ConvertName(memberName);

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    public sealed record Member(Type Type, Action<object, object?> Set, bool Required);
}
