namespace Veltarra.Engine.Services;

/// <summary>Albums as folders inside the data folder, for which nobody's permission is needed.</summary>
public sealed class FolderAlbum : IPhotoAlbum
{
    public const string Folder = "Pictures";

    public void AskPermission(Action<bool> answer) => Runtime.Current.AnswerLater(() => answer(true));

    /// <summary>A second picture of the same name gets a number.</summary>
    public bool Save(string album, string fileName, byte[] picture)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var file = Path.Combine(Folder, album, fileName);
        for (var number = 2; DataFolder.Exists(file); number++)
            file = Path.Combine(Folder, album, $"{stem}-{number}{extension}");
        return DataFolder.TryWrite(file, picture);
    }
}
