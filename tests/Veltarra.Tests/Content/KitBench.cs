using Veltarra.Content.Theme;
using Veltarra.Desktop;

namespace Veltarra.Tests.Content;

/// <summary>A bare canvas with the real fonts and texts, for trying out pieces of the interface.</summary>
internal sealed class KitBench : IDisposable
{
    private readonly SceneObject canvas;

    public KitBench()
    {
        var sheets = ContentFile.EmbeddedIn(typeof(Kit).Assembly).Where(file => file.Path.EndsWith(".csv"));
        var content = new GameContent { Files = [.. sheets, KitGallery.Texts] };
        Game = new TestGame(content, rules: typeof(UIPanel).Assembly, adjust: PictureTaker.Equip);
        canvas = Stage.Add(Canvas.Create("Canvas").SceneObject);
    }

    public TestGame Game { get; }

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
}
