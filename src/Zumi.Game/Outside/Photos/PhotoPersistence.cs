namespace Zumi.Game.Outside.Photos;

/// <summary>The file of one place in the album.</summary>
public sealed class PhotoPersistence(int photoId)
{
    private readonly string photoPath = Path.Combine(PhotosDir, $"Photo{photoId}.png");

    public const string FolderName = "Photos";

    public static string PhotosDir => App.DataPath(FolderName);

    /// <summary>None when there is no file, or one that cannot be read.</summary>
    public Texture? LoadPhoto()
    {
        try
        {
            var photo = File.Exists(photoPath) ? Texture.FromPng(File.ReadAllBytes(photoPath)) : null;

            // Decoded once now, so that a damaged file fails here and not while it is being drawn.
            return photo is null ? null : new Texture(photo.Width, photo.Height, photo.ReadPixels());
        }
        catch (Exception failure)
        {
            Log.Error($"The photo {photoPath} cannot be read: {failure.Message}");
            return null;
        }
    }

    public bool SavePhoto(Texture photo)
    {
        try
        {
            PrivateFiles.CreateFolder(PhotosDir);
            AtomicFile.Write(photoPath, photo.ToPng());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The photo {photoPath} cannot be saved: {failure.Message}");
            return false;
        }
    }
}
