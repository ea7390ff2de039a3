/*
 * Tutorial steps that change one node in the scene, such as its activity, position, components,
 * material or animator. The base action looks the node up by id, waits until it is found and hands
 * it to Apply, which each record overrides with its own change.
 */
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial.Actions;

/// <summary>An action on the node with an id. It waits for that node, without a time-out.</summary>
public abstract record TutorialObjectAction : TutorialAction
{
    public required string Id { get; init; }

    public override string ObjectIdentifierID => Id;

    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService) =>
        Apply((await objectIdentifierService.GetObjectIdentifierAsync(Id)).Node);

    /// <summary>
    /// Does nothing by default, so an action without an override would only wait for its node.
    /// </summary>
    protected virtual void Apply(Node node)
    {
    }
}

public sealed record TutorialEnabler(bool ShouldEnable) : TutorialObjectAction
{
    protected override void Apply(Node node) => node.Active = ShouldEnable;
}

public sealed record TutorialUpdateChildrensStatus(bool ShouldEnable) : TutorialObjectAction
{
    /// <summary>
    /// Affects direct children only, and loops over a copy so that the changes cannot disturb the
    /// enumeration.
    /// </summary>
    protected override void Apply(Node node) => node.Children.ToList().ForEach(child => child.Active = ShouldEnable);
}

public sealed record TutorialDestroyer : TutorialObjectAction
{
    protected override void Apply(Node node) => node.Destroy();
}

public sealed record TutorialMoveToPosition(Vector3 TargetPosition) : TutorialObjectAction
{
    protected override void Apply(Node node) => node.Position = TargetPosition;
}

public sealed record TutorialUpdateComponentStatus(string TypeName, bool Enable) : TutorialObjectAction
{
    /// <summary>
    /// Compares the exact class name without its namespace, so a base class's name does not match.
    /// Only the first match is changed, and without one nothing happens.
    /// </summary>
    protected override void Apply(Node node) => node.Components.FirstOrDefault(each => each.GetType().Name == TypeName)?.Enabled = Enable;
}

public sealed record TutorialComponentDestroyer(string TypeName) : TutorialObjectAction
{
    /// <summary>
    /// Finds its component by the same rule as TutorialUpdateComponentStatus: first exact name, or
    /// nothing.
    /// </summary>
    protected override void Apply(Node node) => node.Components.FirstOrDefault(each => each.GetType().Name == TypeName)?.Destroy();
}

public sealed record TutorialUpdateShaderProperty(string PropertyName, ArgStructure Arg) : TutorialObjectAction
{
    protected override void Apply(Node node)
    {
        // The material takes the three number types as a float; any other type leaves it alone.
        if (Arg.ArgType is ArgType.Int or ArgType.Float or ArgType.Double)
        {
            node.Get<Renderer>().Material.SetFloat(PropertyName, (float)Arg.Number);
        }
    }
}

public sealed record TutorialUpdateAnimator(string AnimatorPropertyName, ArgStructure Arg) : TutorialObjectAction
{
    protected override void Apply(Node node)
    {
        var animator = node.Get<Animator>();
        // The type picks both the animator call and the field that is read: Number for the numeric
        // types, BoolArg for Bool, and neither for Trigger.
        switch (Arg.ArgType)
        {
            case ArgType.Int:
                // The cast cuts towards zero, so 2.9 becomes 2.
                animator.SetInt(AnimatorPropertyName, (int)Arg.Number);
                break;
            case ArgType.Float or ArgType.Double:
                animator.SetFloat(AnimatorPropertyName, (float)Arg.Number);
                break;
            case ArgType.Bool:
                animator.SetBool(AnimatorPropertyName, Arg.BoolArg);
                break;
            case ArgType.Trigger:
                animator.SetTrigger(AnimatorPropertyName);
                break;
        }
    }
}

/// <summary>A value for a shader's or an animator's parameter.</summary>
public sealed record ArgStructure(ArgType ArgType, double Number = 0, bool BoolArg = false);

/// <summary>
/// Tells which field of ArgStructure holds the value; the other keeps its default and is ignored.
/// </summary>
public enum ArgType
{
    Int,
    Float,
    Double,
    Bool,
    String,
    Trigger,
}
