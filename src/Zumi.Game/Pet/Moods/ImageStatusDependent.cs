namespace Zumi.Game.Pet.Moods;

/// <summary>Chooses its node's picture by the pet's primary status, once, when it wakes.</summary>
public sealed class ImageStatusDependent : Component
{
    public required ImageDataInfo[] ImageDataInfos { get; init; }

    /// <summary>A status without a picture leaves the last one.</summary>
    public void SetImage(ZumiStatus status)
    {
        if (Array.Find(ImageDataInfos, info => info.RequiredStatus == status) is { } found)
        {
            Node.Get<Image>().Sprite = found.Spite;
        }
    }

    protected override void OnCreated() => SetImage(Services.Get<ZumiEntity>().GetPrimaryStatus());

    public sealed record ImageDataInfo(ZumiStatus RequiredStatus, Sprite Spite);
}
