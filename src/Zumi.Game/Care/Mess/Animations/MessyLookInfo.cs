namespace Zumi.Game.Care.Mess.Animations;

/// <summary>Everything that an animation needs to bring one object to one of its two looks. A blend weight runs from 0 to 100.</summary>
public sealed record MessyLookInfo(
    Node Transform,
    Node TargetObject,
    MeshRenderer? MeshRenderer,
    Vector3 TargetPos,
    Vector3 TargetEuler,
    Vector3 TargetScale,
    float BlendWeight,
    Node ParticleReference,
    Node? LoopParticleToEnable,
    Node? LoopParticleToDisable,
    string AudioName);
