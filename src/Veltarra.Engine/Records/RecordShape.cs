using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veltarra.Engine.Records;

/// <summary>The fields that make up a record: the public and the marked ones, base class first, in declaration order.</summary>
internal sealed class RecordShape
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private readonly Type type;
    private readonly ConstructorInfo? emptyConstructor;

    private RecordShape(Type type)
    {
        this.type = type;
        emptyConstructor = type.GetConstructor(AnyInstance, Type.EmptyTypes);
        Fields = [.. FieldsOf(type)];
        SavedFields = [.. Fields.Where(field => CanBeSaved(field.FieldType))];
    }

    /// <summary>What a content file can set.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>Those that hold plain data. References to assets, scene objects and calls are never saved.</summary>
    public FieldInfo[] SavedFields { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>The element type of a list or an array, or null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <remarks>The game compiled to native code keeps only the members of the framework that it names.</remarks>
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    public static IList MakeList(Type listType, IReadOnlyList<object?> items)
    {
        var list = listType.IsArray
            ? Array.CreateInstanceFromArrayType(listType, items.Count)
            : (IList)Activator.CreateInstance(listType, items.Count)!;
        for (var i = 0; i < items.Count; i++)
        {
            if (listType.IsArray)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }

        return list;
    }

    /// <summary>What stands in for null: an empty text, an empty list or a fresh record.</summary>
    public static object Blank(Type type) =>
        type == typeof(string) ? ""
        : ElementOf(type) is not null ? MakeList(type, [])
        : Of(type).Create();

    /// <summary>The vectors and colours have upper-case members in code, and lower-case ones in files.</summary>
    public static string NameOf(FieldInfo field) =>
        field.DeclaringType == typeof(Color) ? field.Name[1..2].ToLowerInvariant()
        : IsVector(field.DeclaringType!) ? field.Name.ToLowerInvariant()
        : field.Name;

    /// <summary>A record without an empty constructor is made without any, so its initialisers do not run.</summary>
    public object Create()
    {
        if (emptyConstructor is not null)
            return emptyConstructor.Invoke(null);

        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SavedFields.Where(field => !field.FieldType.IsValueType))
            field.SetValue(record, Blank(field.FieldType));
        return record;
    }

    private static bool IsVector(Type type) =>
        type == typeof(Vector3) || type == typeof(Vector2) || type == typeof(Quaternion) || type == typeof(Vector4);

    /// <remarks>
    /// The game compiled to native code keeps only the members of the framework that it names, so a vector's fields
    /// are named here.
    /// </remarks>
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector2))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector3))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector4))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Quaternion))]
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(AnyInstance | BindingFlags.DeclaredOnly)
                        .Where(field => type == typeof(Color) || IsPartOfRecord(field))
                        // Native code has no tokens, and lists the fields in declaration order already.
                        .OrderBy(field => field.HasMetadataToken() ? field.MetadataToken : 0)
                );

    private static bool IsPartOfRecord(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute));

    private static bool CanBeSaved(Type type)
    {
        if (ElementOf(type) is { } element)
            return CanBeSaved(element);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color) || IsVector(type))
            return true;

        return !type.IsAbstract
            && type.Assembly != typeof(RecordShape).Assembly
            && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
            && !type.IsSubclassOf(typeof(Delegate))
            && !type.IsSubclassOf(typeof(Component))
            && !type.IsSubclassOf(typeof(SettingsAsset));
    }
}
