/*
 * Fills the component's own rectangle with a set number of square rock pictures of random size and
 * place, and does nothing when no picture template is given.
 */
namespace Veltarra.Game.Areas;

/// <summary>Strews its rectangle with pictures of rocks.</summary>
public sealed class AsteroidFieldOnMap : UiComponent
{
    public Template<Image>? nativeImage;
    public float minSize;
    public float maxSize;
    public int targetNumb = 10;

    public void CreateAsteroids()
    {
        if (nativeImage is null)
            return;

        var half = Rect.Size / 2;
        for (var i = 0; i < targetNumb; i++)
        {
            var rock = nativeImage.Instantiate(SceneObject).Rect;
            rock.SizeDelta = new Vector2(Rng.Range(minSize, maxSize));
            // Offsets are drawn about the centre: a field 200 wide gives X from -100 to 100.
            rock.AnchoredPosition = new Vector2(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y));
        }
    }
}
