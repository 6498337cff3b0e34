namespace Veltarra.Content.Theme;

public static partial class Kit
{
    private const float ThumbWidth = 6;

    /// <summary>Rows in a scrolling well. They go under its <c>Content</c>; while there are none, it says why.</summary>
    public static ScrollView List(string emptyKey, params ReadOnlySpan<Node> rows) =>
        Listing(Column(rows).Spaced(Space.Small), emptyKey);

    /// <summary>As <see cref="List"/>, with equal cells in place of rows.</summary>
    public static ScrollView Tiles(string emptyKey, Vector2 cell, params ReadOnlySpan<Node> tiles) =>
        Listing(Grid(cell, tiles), emptyKey);

    /// <summary>A column that scrolls when it outgrows its room, such as a long description.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<Node> children) =>
        Scrolling(Column(children).Padded(new Edges(0, 0, Space.Medium, 0)));

    /// <summary>
    /// Gives a list rows that are pooled in its content, copies of one template, and hangs the pool and then the
    /// component that fills the list on <paramref name="owner"/>, or on the list itself.
    /// </summary>
    /// <param name="pool">Makes the pool of the rows' own kind, from the place of the rows and their template.</param>
    /// <param name="filler">Makes the list's own component over that pool.</param>
    public static TList Pooled<TList, TPool, TRow>(
        ScrollView list,
        Template<TRow> rows,
        Func<SceneObject, Template<TRow>, TPool> pool,
        Func<TPool, TList> filler,
        Component? owner = null
    )
        where TList : Component
        where TPool : Component
        where TRow : class
    {
        var piece = owner ?? list;
        return piece.With(filler(piece.With(pool(list.Content.SceneObject, rows))));
    }

    /// <summary>The <c>bodyImage</c> of a selectable button: white while it is selected, clear while it is not.</summary>
    public static Box Highlight() => Shape(Surfaces.Selection).Tinted(Color.Clear).Named("Highlight").Stretched();

    /// <summary>Dresses a selectable button as a row of a list, and binds its click.</summary>
    public static T ListRow<T>(T button, params ReadOnlySpan<Node> children)
        where T : SelectableButton<T> =>
        Selectable(button, Row(children).Padded(new Edges(Space.Small, Space.Small, Space.Medium, Space.Small)));

    /// <summary>Dresses a selectable button as a cell of a grid, and binds its click.</summary>
    public static T ListTile<T>(T button, params ReadOnlySpan<Node> children)
        where T : SelectableButton<T> =>
        Selectable(button, Column(children).Spaced(Space.Tiny).Justified(Align.Center).Padded(Space.Small));

    /// <summary>Tabs of equal width. Their owner must call <c>Initialize</c> before they answer.</summary>
    public static SortingButtons Tabs(Action<int>? onChanged, params SortingButton[] tabs)
    {
        var row = Row([.. tabs]).Spaced(Space.Small).Aligning(Align.Stretch).Named("Tabs");
        var sorting = row.With(new SortingButtons { buttonsContent = row.Rect, sortingButtons = [.. tabs] });
        if (onChanged is not null)
            sorting.OnChangeSontId.Bind(onChanged);
        return sorting;
    }

    /// <summary>A tab with a caption, an icon or both.</summary>
    public static SortingButton Tab(int id, string? key, Sprite? icon = null)
    {
        var content = Row()
            .Spaced(Space.Small)
            .Justified(Align.Center)
            .Padded(new Edges(Space.Small + Space.Tiny, Space.Tiny));
        if (icon is not null)
            content.Holding(Icon(icon).Tinted(Palette.Text));
        if (key is not null)
            content.Holding(Text(key).Bold().Centered());

        var body = Shape(
            Surfaces.Selection with
            {
                Sideways = false,
                Fill = Surfaces.Selection.FillEnd!.Value,
                FillEnd = Surfaces.Selection.Fill,
            }
        );
        var tab = new SortingButton { sortingId = id, bodyImage = body.Tinted(Color.Clear).Stretched() };
        return Selectable(tab, content).Grow().Named(key ?? icon?.Name ?? "Tab");
    }

    private static T Selectable<T>(T button, Layout content)
        where T : SelectableButton<T>
    {
        if (button.bodyImage.SceneObject is { Parent: null } body)
            content.SceneObject.AddChild(body).MoveFirst();
        Pressable(content, Skin.Row).OnClick(button.ClickButton);
        return content.AtLeast(height: Sizes.Control).Named(typeof(T).Name).With(button);
    }

    private static ScrollView Listing(Layout content, string emptyKey)
    {
        var reason = Column(
                Icon(Icons.HexagonOutline, Sizes.Control).Tinted(Palette.Line),
                Text(emptyKey).Muted().Centered()
            )
            .Justified(Align.Center)
            .Stretched(Space.Large);
        content
            .Padded(new Edges(Space.Small, Space.Small, Space.Medium, Space.Small))
            .With(new EmptyNotice(reason.SceneObject));

        var scroll = Scrolling(content).Holding(reason).Named("List");
        scroll.With(new Box { Style = Surfaces.Well });
        return scroll;
    }

    private static ScrollView Scrolling(Layout content)
    {
        var thumb = Shape(Surfaces.Solid(Palette.Accent.WithAlpha(0.55f), Surfaces.Round)).Stretched();
        var rail = UiRect.Create("Rail").Holding(thumb);
        (rail.AnchorMin, rail.AnchorMax) = (Vector2.UnitX, Vector2.One);
        (rail.OffsetMin, rail.OffsetMax) = (
            new Vector2(-Space.Tiny - ThumbWidth, Space.Small),
            new Vector2(-Space.Tiny, -Space.Small)
        );
        var scroll = Element("Scroll", new ScrollView { Content = content.Rect.HangFromTop(), Thumb = thumb.Rect });
        return scroll.Holding(content.Named("Content"), rail).Grow().AtLeast(height: Sizes.Control);
    }
}
