namespace Zumi.Game.Characters;

/// <summary>Something that a character can notice when it comes near.</summary>
public interface INoticeableObject
{
    Node SceneObject { get; }

    /// <summary>What kind of thing it is.</summary>
    Type NoticeableType { get; }
}
