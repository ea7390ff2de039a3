/*
 * Offers a QA button that deletes the whole photo folder; Directory.Delete would throw if the
 * folder did not exist.
 */
namespace Zumi.Game.Outside.Photos;

public static class PhotoBoothQATools
{
    [QAToolsButton("Photo Booth", "Delete all photos")]
    public static void DeletePhotos()
    {
        if (Directory.Exists(PhotoPersistence.PhotosDir))
        {
            Directory.Delete(PhotoPersistence.PhotosDir, recursive: true);
        }
    }
}
