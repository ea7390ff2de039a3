namespace Zumi.Game.Outside.Photos;

/// <summary>What the booth's popups pass to each other.</summary>
internal sealed class PhotoHandover
{
    public static PhotoHandover Current => Host.Get<PhotoHandover>();

    /// <summary>The photo that waits for a place in the album.</summary>
    public Sprite? NewPhoto { get; set; }

    /// <summary>Replaces a photo, once the player has agreed.</summary>
    public Action? ConfirmCallback { get; set; }
}
