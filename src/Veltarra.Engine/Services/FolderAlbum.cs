namespace Veltarra.Engine.Services;

/// <summary>Albums as folders, for which nobody's permission is needed.</summary>
/// <param name="home">Holds the albums. A relative path lies inside the data folder.</param>
public sealed class FolderAlbum(string home = FolderAlbum.Folder) : IPhotoAlbum
{
    public const string Folder = "Pictures";

    public void AskPermission(Action<bool> answer) => Runtime.Current.AnswerLater(() => answer(true));

    /// <summary>A second picture of the same name gets a number.</summary>
    public bool Save(string album, string fileName, byte[] picture)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var file = Path.Combine(home, album, fileName);
        for (var number = 2; DataFolder.Exists(file); number++)
            file = Path.Combine(home, album, $"{stem}-{number}{extension}");
        return DataFolder.TryWrite(file, picture);
    }
}
