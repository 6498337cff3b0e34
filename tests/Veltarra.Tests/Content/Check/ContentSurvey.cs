/*
 * Walks the loaded content by reflection once, in the constructor, and records what it finds in
 * Components, Fields and Holdings, each entry with a readable place. Visit sorts a value by its
 * kind, VisitFields reads an object's fields and hands each value back to Visit, and VisitTree
 * goes through a tree of scene objects and the fields of their components. The shared set of seen
 * objects keeps Visit from walking one object twice.
 */
using System.Collections;
using System.Reflection;
using Veltarra.Content;

namespace Veltarra.Tests.Content;

/// <summary>Every field that a designer sets: in the assets, the scenes, and every template that either can reach.</summary>
internal sealed class ContentSurvey
{
    /// <summary>
    /// DeclaredOnly, because DesignerFields climbs the base types itself: without it inherited
    /// public fields would be listed twice, and private fields of a base are not returned for a
    /// derived type anyway.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A template may hold a fresh one of itself, without end.</summary>
    private const int DeepestTemplate = 6;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Each root of a scene, with all the roots of its scene.</summary>
    private readonly Dictionary<SceneObject, List<SceneObject>> builtWith = new(ReferenceEqualityComparer.Instance);

    public ContentSurvey(GameContent content)
    {
        var assets = AssetStore.All<SettingsAsset>();
        // Marks all assets before walking the first, so an asset that another one's field points
        // at is not walked there, but only in the loop below, under its own place.
        seen.UnionWith(assets);
        foreach (var asset in assets)
            VisitFields(asset, PlaceOf(asset), 0);
        foreach (var template in content.Forms.AllTemplates)
            Visit(template, "", 0);
        foreach (var scene in content.Scenes)
        {
            var roots = scene.Build().ToList();
            foreach (var root in roots)
            {
                builtWith[root] = roots;
                VisitTree(root, $"Scene \"{scene.Name}\": ", 0);
            }
        }
    }

    public List<(string Place, Component Component)> Components { get; } = [];
    public List<(string Place, FieldInfo Field, object? Value)> Fields { get; } = [];

    /// <summary>The objects that a component's fields point at, directly or in a list.</summary>
    public List<(string Place, Component Owner, SceneObject Held)> Holdings { get; } = [];

    /// <summary>Whether an object of a scene is in one of that scene's trees. One of a template may be a stand-in.</summary>
    public bool IsInSceneOf(SceneObject found, SceneObject owner) =>
        !builtWith.TryGetValue(owner.Root, out var roots) || roots.Contains(found.Root);

    public static string PlaceOf(SettingsAsset asset) => $"{AssetStore.Locate(asset)}: {asset.AssetName}";

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(GameManager).Assembly || type.Assembly == typeof(VeltarraGame).Assembly;

    /// <summary>
    /// Base fields come first. The climb ends at the first type outside the two assemblies, so
    /// fields declared there or above are left out.
    /// </summary>
    private static IEnumerable<FieldInfo> DesignerFields(Type? type) =>
        type is null || !IsOurs(type)
            ? []
            : DesignerFields(type.BaseType)
                .Concat(
                    type.GetFields(Declared)
                        .Where(field =>
                            (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
                            && !field.IsDefined(typeof(NotSavedAttribute))
                        )
                );

    private void VisitTree(SceneObject node, string above, int depth)
    {
        var path = above + node.Name;
        foreach (var component in node.GetAll<Component>())
        {
            var place = $"{path} ({component.GetType().Name})";
            Components.Add((place, component));
            VisitFields(component, place, depth);
        }

        foreach (var child in node.Children)
            VisitTree(child, $"{path}/", depth);
    }

    private void VisitFields(object owner, string place, int depth)
    {
        foreach (var field in DesignerFields(owner.GetType()))
        {
            var value = field.GetValue(owner);
            Fields.Add(($"{place}.{field.Name}", field, value));
            // Visit passes over components and scene objects, so what a component points at is
            // kept here or not at all.
            if (owner is Component component)
                Hold(component, $"{place}.{field.Name}", value);
            Visit(value, $"{place}.{field.Name}", depth);
        }
    }

    private void Hold(Component owner, string place, object? value)
    {
        switch (value)
        {
            case Component held:
                Holdings.Add((place, owner, held.SceneObject));
                break;
            case SceneObject held:
                Holdings.Add((place, owner, held));
                break;
            case IList list:
                // Goes one level deep: a list inside a list is not opened. The second entry of a
                // field "guns" is placed as guns[1].
                foreach (var (index, item) in list.Cast<object?>().Index())
                {
                    if (item is Component or SceneObject)
                        Hold(owner, $"{place}[{index}]", item);
                }

                break;
        }
    }

    private void Visit(object? value, string place, int depth)
    {
        // Structs, strings and scene objects may be recorded as field values but are not opened.
        // The seen test stands last because it also adds the value.
        if (value is null or string or ValueType or Component or SceneObject || !seen.Add(value))
            return;

        switch (value)
        {
            // Depth grows only here. Each build may bring fresh templates that the seen set does
            // not know, so the limit is what ends such a chain: depths 0 to 5 build a tree, and at
            // 6 none is built.
            case Template template when depth < DeepestTemplate:
                VisitTree(template.BuildTree(), $"Template \"{template.Name}\": ", depth + 1);
                break;
            case IList list:
                foreach (var (index, item) in list.Cast<object?>().Index())
                    Visit(item, $"{place}[{index}]", depth);
                break;
            default:
                VisitFields(value, place, depth);
                break;
        }
    }
}
