using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Zumi.Engine.Animation.Clips;

/// <summary>A named moment of a clip, with an optional argument.</summary>
internal sealed record ClipEvent(float Time, string Name, string Argument)
{
    // Events fire every few frames, and looking through a type's methods each time would be most of an idle room's garbage.
    private static readonly ConcurrentDictionary<(Type Type, string Name, string Argument), Receiver?> Receivers = new();

    /// <summary>Calls the public method of this name on each of the node's components that has one.</summary>
    public void Deliver(Node node)
    {
        if (!HasReceiver(node.Components))
        {
            return;
        }

        foreach (var component in node.Components.ToArray())
        {
            if (ReceiverIn(component.GetType()) is { } receiver)
            {
                receiver.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, receiver.Arguments, null);
            }
        }
    }

    private bool HasReceiver(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (ReceiverIn(components[i].GetType()) is not null)
            {
                return true;
            }
        }

        return false;
    }

    private Receiver? ReceiverIn(Type type) => Receivers.GetOrAdd((type, Name, Argument), static (key, self) =>
        Array.Find(key.Type.GetMethods(BindingFlags.Public | BindingFlags.Instance), self.Accepts) is { } method
            ? new Receiver(method, [.. method.GetParameters().Select(self.ValueFor)])
            : null, this);

    private bool Accepts(MethodInfo method)
    {
        if (method.Name != Name)
        {
            return false;
        }

        var parameters = method.GetParameters();
        return Argument == ""
            ? parameters.All(each => each.IsOptional)
            : parameters is [var first, .. var rest] && first.ParameterType.IsAssignableTo(typeof(IConvertible)) && rest.All(each => each.IsOptional);
    }

    private object? ValueFor(ParameterInfo parameter) =>
        parameter.Position > 0 || Argument == "" ? parameter.DefaultValue
        : parameter.ParameterType.IsEnum ? Enum.Parse(parameter.ParameterType, Argument)
        : Convert.ChangeType(Argument, parameter.ParameterType, CultureInfo.InvariantCulture);

    /// <summary>A method that takes the event, with the arguments it is called with.</summary>
    private sealed record Receiver(MethodInfo Method, object?[] Arguments);
}
