using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Cameras;

/// <summary>Keeps a canvas in the village parallel to the screen, and hides it during an activity.</summary>
public sealed class BillboardUIWorld : ContextListener
{
    protected override void OnChangeContext(HouseContextEnum context) => Node.Get<Canvas>().Enabled = context == HouseContextEnum.Outside;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && Node.Rotation != camera.Node.Rotation)
        {
            Node.Rotation = camera.Node.Rotation;
        }
    }
}
