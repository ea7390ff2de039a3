namespace Zumi.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 toWorld;
    private bool poseIsStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned node lies below an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Unscale(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From this node's space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (poseIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                poseIsStale = false;
                poseVersion++;
            }

            return ref toWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the node has moved in the world since.</summary>
    public int PoseVersion
    {
        get
        {
            _ = ToWorld;
            return poseVersion;
        }
    }

    /// <summary>Sets the local position and returns the node, for builders.</summary>
    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <inheritdoc cref="At(Vector3)"/>
    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets the local angles and returns the node, for builders.</summary>
    public Node Turned(float x, float y, float z)
    {
        LocalAngles = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale and returns the node, for builders.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An axis of scale zero is left unscaled, so that a flattened node can still be hit.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Unscale(Quaternion.Conjugate(LocalRotation) * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Turns +z toward a point of the world.</summary>
    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Facing(point - Position, up);

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        if (poseIsStale)
        {
            return;
        }

        poseIsStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
