using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>Runs a node's <see cref="ShaderHighlight"/> only in some contexts.</summary>
public sealed class EnableScriptsContext : ContextSwitch
{
    public required Node TargetObject { get; init; }

    protected override void Switch(bool on) => TargetObject.Find<ShaderHighlight>()?.Enabled = on;
}
