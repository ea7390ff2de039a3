using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation;

/// <summary>An authored scene: one clip with its events, for a <see cref="TimelinePlayer"/>.</summary>
[Config(".timeline.yaml")]
public sealed class Timeline : IReadsData<Timeline>
{
    private Timeline(DataNode file)
    {
        Clip = Clip.Read("Timeline", file.Fields.ToDictionary(field => field.Key, field => field.Value), "unscaled");
        IsUnscaled = file.Get("unscaled", false);
    }

    public bool IsUnscaled { get; }

    internal Clip Clip { get; }

    public static Timeline Read(DataNode node) => new(node);
}
