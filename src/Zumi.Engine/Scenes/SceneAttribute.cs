namespace Zumi.Engine.Scenes;

/// <summary>Gives a <see cref="SceneBuilder"/> the name by which it is loaded.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
