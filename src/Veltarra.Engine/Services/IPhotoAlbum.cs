namespace Veltarra.Engine.Services;

/// <summary>Where the player's pictures go.</summary>
public interface IPhotoAlbum
{
    /// <param name="answer">Gets whether pictures may be saved.</param>
    void AskPermission(Action<bool> answer);

    /// <returns>False if the picture could not be kept.</returns>
    bool Save(string album, string fileName, byte[] picture);
}
