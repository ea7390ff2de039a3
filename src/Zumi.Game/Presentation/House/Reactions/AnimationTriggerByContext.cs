namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>The animator trigger of a context.</summary>
public sealed record ContextsAnimationConfig(HouseContextEnum Context, string AnimationTrigger);

/// <summary>Fires a trigger on its node's animator for each context.</summary>
public sealed class AnimationTriggerByContext : ContextListener
{
    public required IReadOnlyList<ContextsAnimationConfig> ContextConfigs { get; init; }
    public Label? DebugTitle { get; init; }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        var config = ContextConfigs.FirstOrDefault(config => config.Context == context);
        if (config is not null)
        {
            Node.Get<Animator>().SetTrigger(config.AnimationTrigger);
        }

        DebugTitle?.Text = config is null ? $"Didn't find \"{context}\"" : $"{context}";
    }
}
