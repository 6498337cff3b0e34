namespace Veltarra.Engine.Graphics;

/// <summary>Makes pictures apart from the screen.</summary>
public interface IPhotographer
{
    PixelTexture Shoot(Camera camera, int width, int height);

    byte[] ToJpeg(PixelTexture picture);
}
