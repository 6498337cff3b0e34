using Veltarra.Content.Theme;
using Veltarra.Desktop;
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Content;

/// <summary>A bare canvas with the real fonts and texts, for trying out pieces of the interface.</summary>
internal sealed class KitBench : IDisposable
{
    private const int AboveTheGame = 10_000;

    private readonly SceneObject canvas;

    public KitBench()
        : this(new TestGame(OnlyTexts(), rules: typeof(UIPanel).Assembly, adjust: PictureTaker.Equip)) { }

    private KitBench(TestGame game)
    {
        Game = game;
        canvas = Stage.Add(Canvas.Create("Canvas", AboveTheGame).SceneObject);
    }

    public TestGame Game { get; }

    /// <summary>Over the station of a new game, for pieces that need the save and the catalogues.</summary>
    public static KitBench InTheGame() => new(Playthrough.Launch(PictureTaker.Equip).RunToScene(SceneNames.Station));

    /// <summary>Puts the piece on the screen and lets it settle.</summary>
    public T Show<T>(T piece)
        where T : Component
    {
        canvas.AddChild(piece.Whole);
        Game.RunSeconds(0.3f);
        return piece;
    }

    public void Click(Component target)
    {
        var point = target.SceneObject.Rect.ScreenRect.Center;
        Game.Runtime.Input.PointerDown(point);
        Game.Runtime.Input.PointerUp(point);
        Game.RunFrames(3);
    }

    public void Tap(Key key)
    {
        Game.Runtime.Input.KeyDown(key);
        Game.Runtime.Input.KeyUp(key);
        Game.RunFrames(3);
    }

    public void Dispose() => Game.Dispose();

    private static GameContent OnlyTexts()
    {
        var sheets = ContentFile.EmbeddedIn(typeof(Kit).Assembly).Where(file => file.Path.EndsWith(".csv"));
        return new GameContent { Files = [.. sheets, KitGallery.Texts] };
    }
}
