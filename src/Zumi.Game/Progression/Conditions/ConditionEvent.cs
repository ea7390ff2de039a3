namespace Zumi.Game.Progression.Conditions;

/// <summary>One kind of countable action, and who is counting it.</summary>
public sealed class ConditionEvent
{
    public event EventHandler<ConditionArgs>? Raised;

    /// <summary>The action has happened once.</summary>
    public void Raise(object sender) => Raise(sender, new QuestArgs { Amount = 1 });

    /// <summary>The action has happened once, to this subject.</summary>
    public void Raise(object sender, object subject) => Raise(sender, new QuestArgs { Amount = 1, CustomArgs = [subject] });

    public void Raise(object sender, ConditionArgs arguments) => Raised?.Invoke(sender, arguments);
}
