/*
 * Searches the assemblies by reflection for static fields that could carry state from one test
 * game into the next. Each test picks the fields that break one rule and hands them to Refuse,
 * which fails with their names and advice on how to mend them. Fields that can be written must
 * start at their default, and readonly ones must hold immutable values. A further rule covers
 * generic classes, and the last one covers the content assembly.
 */
using System.Reflection;
using System.Runtime.Loader;
using Veltarra.Content;

namespace Veltarra.Tests.Game;

/// <summary>A restart in a test clears the rules' statics. These tests see to it that nothing can slip past that.</summary>
public sealed class StaticStateTests
{
    private static Assembly Rules => typeof(GameManager).Assembly;

    [Fact]
    public void Clearing_a_static_gives_the_value_that_a_new_process_starts_with()
    {
        // A separate load context gives a second copy of the assembly with its own statics, which
        // no game has touched. In the shared copy earlier tests may have changed the values.
        var untouched = new AssemblyLoadContext("Untouched rules").LoadFromAssemblyPath(Rules.Location);

        Refuse(
            Statics.Of(untouched).Where(field => !field.IsInitOnly && !IsDefault(field)),
            "Drop the initial value, and use `field ??=`"
        );
    }

    [Fact]
    public void What_cannot_be_cleared_cannot_change() =>
        Refuse(
            Statics.Of(Rules).Where(field => field.IsInitOnly && !IsImmutable(field.FieldType)),
            "Use an immutable type, or a property with `field ??=`"
        );

    [Fact]
    public void No_static_hides_in_a_generic_class_that_nothing_derives_from() =>
        Refuse(
            Rules
                .GetTypes()
                .Where(type => type.ContainsGenericParameters && !(type.IsAbstract && !type.IsSealed))
                .SelectMany(Statics.DeclaredBy),
            "Move it to a class that is not generic"
        );

    [Fact]
    public void Content_holds_on_to_nothing_of_a_running_game() =>
        Refuse(
            Statics.Of(typeof(VeltarraGame).Assembly).Where(field => BelongsToARun(field.FieldType)),
            "Pass it to the builders that need it"
        );

    private static void Refuse(IEnumerable<FieldInfo> fields, string mend)
    {
        var names = fields.Select(field => $"{field.DeclaringType!.Name}.{field.Name}").ToList();
        Assert.True(names.Count == 0, $"{mend}: {string.Join(", ", names)}");
    }

    /// <summary>
    /// The default is null for a reference and a zeroed instance for a value type. For a nullable
    /// type CreateInstance gives null, which matches an empty field.
    /// </summary>
    private static bool IsDefault(FieldInfo field) =>
        Equals(field.GetValue(null), field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);

    /// <summary>
    /// An immutable collection is only as good as its elements, so an ImmutableArray of lists is
    /// refused. Other classes are refused outright, and structs are checked field by field.
    /// Primitives must be accepted before that step, because an int has an int field inside and the
    /// search would not end.
    /// </summary>
    private static bool IsImmutable(Type type) =>
        type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen"
            ? type.GenericTypeArguments.All(IsImmutable)
            : type.IsPrimitive
                || type.IsEnum
                || type == typeof(string)
                || (type.IsValueType && InstanceFields(type).All(field => IsImmutable(field.FieldType)));

    /// <summary>
    /// Private fields are included, as a struct may hide a mutable object there.
    /// </summary>
    private static FieldInfo[] InstanceFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>Templates and calls only say how to make or do something, so they may be kept.</summary>
    private static bool BelongsToARun(Type type) =>
        !type.IsAssignableTo(typeof(Template))
        && !type.IsAssignableTo(typeof(Delegate))
        && (
            type.IsAssignableTo(typeof(IDestroyable))
            || type.IsAssignableTo(typeof(SettingsAsset))
            || (type.Assembly == Rules && !type.IsValueType)
            || type.GenericTypeArguments.Append(type.GetElementType()).OfType<Type>().Any(BelongsToARun)
        );
}
