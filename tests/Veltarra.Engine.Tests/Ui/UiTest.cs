/*
 * Gives the interface tests a running game with a canvas, and short ways to place parts, send
 * pointer input and see what comes of it. Place and PlaceList build controls under Root, Click and
 * Drag queue input and run the frames that handle it, and Paint records one pass of drawing.
 * Logged buttons and listeners given Heard write into one list, which keeps the order of events
 * across controls. xUnit makes a new instance for each test, so neither the game nor Heard carries
 * over.
 */
namespace Veltarra.Engine.Tests.Ui;

/// <summary>A canvas at the design size, where a unit is a pixel and a letter half an em wide.</summary>
public abstract class UiTest : IDisposable
{
    /// <summary>
    /// Game's initializer runs before this body, so a runtime exists when the canvas goes onto the
    /// Stage.
    /// </summary>
    protected UiTest() => Root = Stage.Add(Canvas.Create("Canvas").SceneObject).Rect;

    protected TestGame Game { get; } = new();
    protected UiRect Root { get; }
    protected InputQueue Input => Game.Runtime.Input;
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>(UiRect parent, T part, float? width = null, float? height = null)
        where T : UiComponent
    {
        parent.SceneObject.AddChild(typeof(T).Name).Add(part);
        (part.Rect.Width, part.Rect.Height) = (width, height);
        return part;
    }

    protected static void AssertRect(Rect expected, Rect actual) =>
        Assert.Equal(expected.ToString(), actual.ToString());

    /// <summary>
    /// Puts the part's lower left corner at x, y of the canvas. A part placed later lies in front
    /// of an earlier one at the same spot.
    /// </summary>
    protected T Place<T>(T part, float x, float y, float? width = 100, float? height = 100)
        where T : UiComponent
    {
        Add(Root, part, width, height).Rect.Pin(Anchor.BottomLeft, new Vector2(x, y));
        return part;
    }

    protected Button Logged(Button button, string name)
    {
        button.Clicked.Bind(() => Heard.Add(name));
        return button;
    }

    /// <summary>A view of 200 by 200 at the screen's corner, over rows that are 100 high.</summary>
    protected (ScrollView View, Button[] Rows) PlaceList(int rows)
    {
        // With the list at its top, row 0 spans 100 to 200 and row 1 spans 0 to 100; further rows
        // lie below the view.
        var content = UiRect.Create("Content").HangFromTop().SceneObject.Add(new Column());
        var view = Place(new ScrollView { Content = content.Rect }, 0, 0, 200, 200);
        view.SceneObject.AddChild(content.SceneObject);
        return (
            view,
            [.. Enumerable.Range(0, rows).Select(i => Logged(Add(content.Rect, new Button(), height: 100), $"row {i}"))]
        );
    }

    protected void Click(float x, float y) => Drag(new(x, y), new(x, y));

    /// <summary>
    /// Runs two frames, because a press and a release queued together are handled in one frame
    /// each; after a single frame the release would still be waiting.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerUp(to);
        Game.RunFrames(2);
    }

    protected RecordingPainter Paint()
    {
        var painter = new RecordingPainter();
        Game.Runtime.Ui.Paint(painter);
        return painter;
    }

    protected sealed class Listener(List<string> heard, string name)
        : UiComponent,
            IPressHandler,
            IReleaseHandler,
            IDragHandler,
            IDropHandler
    {
        public Vector2 At { get; private set; }
        public Action? DragBegan { get; set; }

        public void OnPress(PointerEvent pointer) => Note("press", pointer);

        public void OnRelease(PointerEvent pointer) => Note("release", pointer);

        /// <summary>
        /// Leaves no entry in the list, unlike the other notices; a test that wants to act at this
        /// moment sets DragBegan.
        /// </summary>
        public void OnDragBegin(PointerEvent pointer) => DragBegan?.Invoke();

        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);

        public void OnDragEnd(PointerEvent pointer) => Note("end", pointer);

        public void OnDrop(PointerEvent pointer) => Note("drop", pointer);

        private void Note(string what, PointerEvent pointer)
        {
            At = pointer.Position;
            heard.Add($"{name} {what}");
        }
    }

    protected sealed class RecordingPainter : IPainter
    {
        public List<TextRun> Runs { get; } = [];
        public List<UiVertex> Vertices { get; } = [];
        public List<(Color Fill, Rect Clip)> Boxes { get; } = [];

        private Rect Clipped { get; set; }

        public void Clear()
        {
            Runs.Clear();
            Vertices.Clear();
            Boxes.Clear();
        }

        public void Clip(Rect area) => Clipped = area;

        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Texture? texture, ImageLook look) =>
            Vertices.AddRange(vertices);

        /// <summary>
        /// Pairs the fill with the clip in force at this moment, since the next call of Clip
        /// replaces it.
        /// </summary>
        public void DrawBox(Rect area, in BoxStyle style, in Matrix3x2 toScreen) => Boxes.Add((style.Fill, Clipped));

        public void DrawText(in TextRun run) => Runs.Add(run);
    }
}
