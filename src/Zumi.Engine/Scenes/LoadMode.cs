namespace Zumi.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    Additive,
}
