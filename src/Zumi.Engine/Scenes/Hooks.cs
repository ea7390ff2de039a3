namespace Zumi.Engine.Scenes;

/// <summary>The hooks for which the frame keeps a list of components.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnFixedUpdate = 1,
    OnUpdate = 2,
    OnLateUpdate = 4,
}
