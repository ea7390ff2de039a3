using System.Globalization;
using System.Reflection;

namespace Zumi.Engine.Animation.Clips;

/// <summary>A named moment of a clip, with an optional argument.</summary>
internal sealed record ClipEvent(float Time, string Name, string Argument)
{
    /// <summary>Calls the public method of this name on each of the node's components that has one.</summary>
    public void Deliver(Node node)
    {
        foreach (var component in node.Components.ToArray())
        {
            if (Array.Find(component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance), Accepts) is { } method)
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. method.GetParameters().Select(ValueFor)], null);
            }
        }
    }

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
}
