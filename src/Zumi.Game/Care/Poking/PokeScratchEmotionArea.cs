using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Care.Poking;

/// <summary>Pokes the pet with each scratch of its node's <see cref="ScratchInputGesture"/>.</summary>
public sealed class PokeScratchEmotionArea : PokeEmotionArea
{
    protected override void OnCreated()
    {
        var scratchInputGesture = Node.Get<ScratchInputGesture>();
        scratchInputGesture.OnScratch += PlayInteraction;
        scratchInputGesture.OnScratchOver += StopInteraction;
    }
}
