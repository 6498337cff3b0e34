namespace Veltarra.Content.Theme;

/// <summary>
/// The pieces that every screen is made of. Each call gives the component that rules hold on to, which also stands for
/// the whole piece when it is placed. A text argument is a localisation key unless it is called otherwise.
/// </summary>
public static partial class Kit
{
    /// <summary>Side by side, centred on one line.</summary>
    public static Row Row(params ReadOnlySpan<Node> children) =>
        Element("Row", new Row { Gap = Space.Medium, Align = Align.Center }).Holding(children);

    /// <summary>Side by side, all as tall as the row: the panes of a window.</summary>
    public static Row Panes(params ReadOnlySpan<Node> children) =>
        Row(children).Spaced(Space.Large).Aligning(Align.Stretch).Grow();

    /// <summary>One below the other, all as wide as the column.</summary>
    public static Column Column(params ReadOnlySpan<Node> children) =>
        Element("Column", new Column { Gap = Space.Medium, Align = Align.Stretch }).Holding(children);

    /// <summary>Equal cells, as many to a line as fit, widened to fill it.</summary>
    public static Grid Grid(Vector2 cell, params ReadOnlySpan<Node> children) =>
        Element(
                "Grid",
                new Grid
                {
                    CellSize = cell,
                    Gap = new Vector2(Space.Small),
                    Justify = Align.Stretch,
                }
            )
            .Holding(children);

    /// <summary>On top of each other.</summary>
    public static Overlay Overlay(params ReadOnlySpan<Node> children) =>
        Element("Overlay", new Overlay()).Holding(children);

    /// <summary>Covers its parent, catches nothing and lays nothing out: a home for windows and pinned pieces.</summary>
    public static UiRect Sheet(string name, params ReadOnlySpan<Node> children) =>
        UiRect.Create(name).Stretched().Holding(children);

    /// <summary>Takes up the room that is left, pushing its neighbours apart.</summary>
    public static UiRect Spacer() => UiRect.Create("Spacer").Sized(0).Grow();

    /// <summary>A column on dark glass, for use straight over the scene.</summary>
    public static Column Panel(params ReadOnlySpan<Node> children) =>
        Column(children).Padded(Space.Medium).Backed(Surfaces.Panel).Named("Panel");

    /// <summary>A raised column inside a window.</summary>
    public static Column Card(params ReadOnlySpan<Node> children) =>
        Column(children).Padded(Space.Large).Backed(Surfaces.Card).Named("Card");

    /// <summary>A bare box, for what the kit has no piece for.</summary>
    public static Box Shape(BoxStyle style) => Element("Shape", new Box { Style = style });

    public static Box Divider() =>
        Shape(Surfaces.Solid(Palette.Line.WithAlpha(0.22f))).Tall(Sizes.Line).Aligned(Align.Stretch);

    public static Box VerticalDivider() =>
        Shape(Surfaces.Solid(Palette.Line.WithAlpha(0.22f))).Wide(Sizes.Line).Aligned(Align.Stretch);

    /// <summary>A component on an element of its own.</summary>
    public static T Element<T>(string name, T component)
        where T : Component => UiRect.Create(name).SceneObject.Add(component);
}
