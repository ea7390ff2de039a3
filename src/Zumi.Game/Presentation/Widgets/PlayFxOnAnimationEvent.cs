using Zumi.Engine.Particles;

namespace Zumi.Game.Presentation.Widgets;

/// <summary>Lets an animation event play every effect on and below one of the listed nodes.</summary>
public sealed class PlayFxOnAnimationEvent : Component
{
    public required IReadOnlyList<Node> FxObjects { get; init; }

    public void PlayEffectsInListItem(int listItemIndex)
    {
        foreach (var emitter in FxObjects[listItemIndex].AllBelow<ParticleEmitter>())
        {
            emitter.Play(withChildren: false);
        }
    }
}
