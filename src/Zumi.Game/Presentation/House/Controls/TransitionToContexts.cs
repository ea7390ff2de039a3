namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Makes a tap start a timed chain of context changes, chosen by the context it begins in.</summary>
public sealed class TransitionToContexts : TapSensor
{
    private Task chain = Task.CompletedTask;

    public required IReadOnlyList<ContextTransitionData> ContextTransitionDatas { get; init; }

    protected override void OnTap(Vector2 point)
    {
        if (ContextTransitionDatas.Count == 0)
        {
            Log.Error("It requires at least one transition in contextTransitionDatas");
        }
        else if (chain.IsCompleted && ContextTransitionDatas.FirstOrDefault(data => data.FromContext == Manager.CurrentContext) is { } data)
        {
            chain = Follow(data.ContextDatas);
            chain.Forget();
        }
    }

    private async Task Follow(IReadOnlyList<ContextData> steps)
    {
        foreach (var step in steps)
        {
            await Wait.Seconds(step.WaitTime).Unless(Lifetime);
            Manager.ChangeContext(step.NextContext);
        }
    }

    /// <summary>The chain that begins in a context.</summary>
    public sealed record ContextTransitionData(HouseContextEnum FromContext, IReadOnlyList<ContextData> ContextDatas);

    /// <summary>One change of a chain, and the seconds before it.</summary>
    public sealed record ContextData(HouseContextEnum NextContext, float WaitTime);
}
