namespace Zumi.Game.UiKit;

/// <summary>Lets a builder name a node and take hold of its parts without breaking the nesting.</summary>
public static class Wiring
{
    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts inactive.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Hands out the node itself, or the first component of a type on it or below it.</summary>
        public Node Out<T>(out T part)
            where T : SceneObject
        {
            part = node as T ?? node.FindBelow<T>(includeInactive: true) ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Hands out a part of a named node below this one, such as a button's "Icon".</summary>
        public Node Out<T>(string child, out T part)
            where T : SceneObject
        {
            node.Child(child).Out(out part);
            return node;
        }

        /// <summary>Adds a component and hands it out.</summary>
        public Node With<T>(T component, out T added)
            where T : Component => node.With(added = component);
    }
}
