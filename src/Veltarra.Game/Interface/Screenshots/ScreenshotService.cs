using System.Globalization;

namespace Veltarra.Game.Interface;

/// <summary>Saves a picture of the world, without the interface, into the game's album.</summary>
public sealed class ScreenshotService : Component
{
    public const string Album = "Veltarra";
    private const int DesiredWidth = 1920;

    public required LayerMask _maskForScreenshot;

    public void TakeScreenshot() =>
        Platform.PhotoAlbum.AskPermission(granted =>
        {
            if (granted)
                StartRoutine(Capture());
        });

    /// <summary>Renders a picture of the camera's shape, at least 1920 pixels wide, and gives it as a JPEG too.</summary>
    public byte[] SaveCameraView(Camera camera, out Sprite picture)
    {
        var width = Math.Max(DesiredWidth, (int)Screen.Width);
        var usualMask = camera.Mask;
        camera.Mask = _maskForScreenshot;
        var pixels = camera.TakePicture(width, Scalar.RoundToInt(width / camera.Aspect));
        camera.Mask = usualMask;
        picture = new Sprite(pixels);
        return Camera.ToJpeg(pixels);
    }

    private IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        if (Camera.Main is not { } camera)
            yield break;

        var fileName =
            $"screenshot_{Clock.LocalNow.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture)}.jpeg";
        if (Platform.PhotoAlbum.Save(Album, fileName, SaveCameraView(camera, out var picture)))
            GeneralUI.instance?.panelMessage.ShowMessage(TypeMessage.screenshot, picture, speaker: null);
        else
            Log.Error($"The screenshot {fileName} could not be saved.");
    }
}
