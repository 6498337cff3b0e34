using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veltarra.TestHost;

/// <summary>Finds and clears static state, so that a restart inside a test is as fresh as a new process.</summary>
public static class Statics
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every static field, also those of generic bases as the assembly's classes close them.</summary>
    public static IEnumerable<FieldInfo> Of(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(SelfAndBases)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters)
            .SelectMany(DeclaredBy);

    /// <summary>The static fields that somebody wrote, without constants and the compiler's own caches.</summary>
    public static IEnumerable<FieldInfo> DeclaredBy(Type type) =>
        IsGenerated(type) ? [] : type.GetFields(Declared).Where(field => !field.IsLiteral);

    /// <summary>Sets every writable one back to its type's default.</summary>
    public static void Clear(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields.Where(field => !field.IsInitOnly))
            field.SetValue(null, null);
    }

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var next = type; next is not null; next = next.BaseType)
            yield return next;
    }

    private static bool IsGenerated(Type? type) =>
        type is not null
        && (
            type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(GeneratedCodeAttribute))
            || IsGenerated(type.DeclaringType)
        );
}
