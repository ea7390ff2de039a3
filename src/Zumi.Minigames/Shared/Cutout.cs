namespace Zumi.Minigames.Shared;

/// <summary>The flat pictures that two-dimensional games are made of.</summary>
public static class Cutout
{
    /// <summary>A node, named after the picture, that shows it at a size in world units.</summary>
    public static Node Of(string bundle, string name, float width, float height) =>
        new(name, new SpriteRenderer { Sprite = Content.Load<Sprite>($"{bundle}/{name}"), Size = new Vector2(width, height) });
}
