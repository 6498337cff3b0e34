/*
 * Turns a content node into a value of the type that a field declares. Read picks a form by the
 * type, and a type without one is read field by field. Lists, curve and gradient keys and call
 * arguments go back through the node's own Read, which looks first for a form that the game added,
 * so that one wins for parts too. Assets are found by name while others are still being filled, so
 * only the reference may be used here, not the asset's fields. No state is kept, as several
 * threads read at once.
 */
using System.Globalization;

namespace Veltarra.Engine.Assets;

/// <summary>The forms that every content file can use.</summary>
internal static class StandardForms
{
    /// <summary>In place of a list of assets: every one of that kind.</summary>
    private const string Everything = "all";

    public static object Read(ContentNode node, Type type)
    {
        // A float? is read as a float; boxed, the two are the same, so the field takes it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => node.Text,
            { IsEnum: true } => ReadEnum(node, type),
            { IsPrimitive: true } => ReadPrimitive(node, type),
            _ when RecordShape.ElementOf(type) is { } element => ReadList(node, type, element),
            _ when type.IsAssignableTo(typeof(SettingsAsset)) => node.IsText
                ? node.Asset(type, node.Text)
                : node.Library.ReadInline(type, node),
            _ when type.IsAssignableTo(typeof(Template)) => ReadTemplate(node, type),
            _ when type == typeof(Vector2) => new Vector2(Numbers(node, 2)),
            _ when type == typeof(Vector3) => new Vector3(Numbers(node, 3)),
            _ when type == typeof(Quaternion) => Quaternion.Euler(node.Read<Vector3>()),
            _ when type == typeof(Color) => ReadColor(node),
            _ when type == typeof(Curve) => new Curve(Keys<float>(node)),
            _ when type == typeof(Gradient) => new Gradient(Keys<Color>(node)),
            _ when type == typeof(BindableEvent) => ReadCalls(node),
            _ => node.ReadFields(type),
        };
    }

    /// <summary>
    /// The names are checked first because Enum.Parse would also accept numbers and comma-separated
    /// names. Case counts.
    /// </summary>
    private static object ReadEnum(ContentNode node, Type type) =>
        Enum.GetNames(type).Contains(node.Text)
            ? Enum.Parse(type, node.Text)
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));

    /// <summary>
    /// The exception thrown for a comma is caught below too, so "1,5" and, for a byte, 300 both end
    /// as a fault with file and line.
    /// </summary>
    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The conversion would take "1,5" for fifteen.
            return node.Text.Contains(',')
                ? throw new FormatException()
                : Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            var expected = Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "true or false",
                TypeCode.Single or TypeCode.Double => "a number",
                _ => "a whole number",
            };
            throw node.Fault($"expected {expected}, not \"{node.Text}\".");
        }
    }

    /// <summary>
    /// "all" gives the named assets only, in file order; inline ones are not among them. All are
    /// declared before any is filled, so the list is complete.
    /// </summary>
    private static object ReadList(ContentNode node, Type type, Type element) =>
        node is { IsText: true, Text: Everything } && element.IsAssignableTo(typeof(SettingsAsset))
            ? RecordShape.MakeList(type, [.. node.Library.All(element)])
            : RecordShape.MakeList(type, [.. node.Items.Select(item => item.Read(element))]);

    private static object ReadTemplate(ContentNode node, Type type)
    {
        var templates = node.Library.Forms.Templates;
        if (!templates.TryGetValue(node.Text, out var template))
            throw node.Unknown("template", node.Text, templates.Keys);

        // A template of another type is converted by calling As with the wanted type's generic
        // arguments, known only at run time.
        return type.IsInstanceOfType(template)
            ? template
            : typeof(Template)
                .GetMethod(nameof(Template.As))!
                .MakeGenericMethod(type.GenericTypeArguments)
                .Invoke(template, null)!;
    }

    private static float[] Numbers(ContentNode node, int count) =>
        node is { IsList: true } && node.Items.Count == count
            ? node.Read<float[]>()
            : throw node.Fault($"expected {count} numbers in square brackets.");

    private static Color ReadColor(ContentNode node) =>
        Color.TryParse(node.Text, out var color)
            ? color
            : throw node.Fault("expected a colour in quotes, as \"#RRGGBB\" or \"#RRGGBBAA\".");

    private static (float At, T Value)[] Keys<T>(ContentNode node)
    {
        var keys = new List<(float At, T Value)>();
        foreach (var (name, value) in node.Entries)
        {
            // An equal key is refused as well: after 0 and 0.5, another 0.5 fails. Merged entries
            // come first, so their keys must be lower than the map's own.
            if (!float.TryParse(name, CultureInfo.InvariantCulture, out var at) || keys.Exists(key => key.At >= at))
                throw value.Fault("expected keys in rising order, such as { 0: a, 0.5: b, 1: c }.");
            keys.Add((at, value.Read<T>()));
        }

        return [.. keys];
    }

    private static BindableEvent ReadCalls(ContentNode node)
    {
        var calls = new BindableEvent();
        foreach (var item in node.Items)
            calls.Bind(ReadCall(item));
        return calls;
    }

    private static Action ReadCall(ContentNode node)
    {
        var (name, value) = node.Choice;
        var table = node.Library.Forms.Calls;
        var call = table.GetValueOrDefault(name) ?? throw node.Unknown("call", name, table.Keys);
        var parameters = call.Method.GetParameters();
        // With one parameter the value stays whole, so a list can be that single argument; only
        // with several is it split into its items.
        var given =
            node.IsText ? []
            : parameters.Length > 1 ? value.Items
            : [value];
        // Zip would silently drop the surplus, and the mismatch would show only when the event
        // fires.
        if (given.Count != parameters.Length)
            throw node.Fault($"{name} takes ({string.Join(", ", parameters.Select(parameter => parameter.Name))}).");

        // Arguments are read once, at loading, so bad ones are reported with their place; each
        // firing passes the same objects.
        var arguments = given
            .Zip(parameters, (argument, parameter) => argument.Read(parameter.ParameterType))
            .ToArray();
        return () => call.DynamicInvoke(arguments);
    }
}
