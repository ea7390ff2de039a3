namespace Zumi.Game.Progression.Unlocks.Screen;

/// <summary>Scales a row down when its children would make it wider than it may be.</summary>
public sealed class ShrinkToFit(float mostWidth) : Component
{
    protected override void OnLateUpdate()
    {
        var scale = new Vector3(MathF.Min(1, mostWidth / MathF.Max(1, Node.Rect.Area.Width)));
        if (Node.LocalScale != scale)
        {
            Node.LocalScale = scale;
        }
    }
}
