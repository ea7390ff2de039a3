/*
 * Makes tiles for the states of an animator that the request wants. Strips first finds a model
 * that the definition fits, then spreads frames over each state; when a tile starts, Hold freezes
 * its animator at that frame's share of the state.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Dev.Previews;

/// <summary>Shows an animator's states as strips of frames, on a model of its bundle that has the parts it moves, or else on the Zumi.</summary>
public static class ClipPreviewers
{
    private const int FramesInAStrip = 6;

    [Previewer]
    public static IEnumerable<PreviewTile> Strips(AnimatorDefinition definition, PreviewRequest request)
    {
        var isPet = ZumiModel.Build().Get<Animator>().Definition == definition;
        var models = isPet ? [] : Content.LoadAll<Model>(AssetAddress.BundleOf(request.Address));
        // The pet's model is appended last, so it is tried only after the bundle's own models.
        var model = models.Append(Content.Load<Model>("pet/zumi")).FirstOrDefault(each => definition.Fits(each.Build()));
        if (model is null)
        {
            return [];
        }

        var states = definition.StateNames.Where(request.Wants).ToList();
        var frames = states.Count <= FramesInAStrip && request.IsAlone ? FramesInAStrip : 1;
        // Each share lies just before the middle of its slot: six frames run from .075 to .908,
        // and a single frame sits at .45.
        return
            from state in states
            from frame in Enumerable.Range(0, frames)
            let share = (frame + 0.45f) / frames
            select new PreviewTile(frames == 1 ? state : $"{state} {share:P0}", () => isPet ? ZumiModel.Build() : Animated(model, definition))
            {
                Start = node => Hold(node.Get<Animator>(), state, share),
                Frame = Bounds.Around(model.Bounds.Center + Vector3.Up * model.Bounds.Size.Y / 12, model.Bounds.Size * 1.2f),
                Pitch = 8,
            };
    }

    private static Node Animated(Model model, AnimatorDefinition definition) => model.Build().With(new Animator(definition));

    private static void Hold(Animator animator, string state, float normalizedTime)
    {
        animator.Play(state, normalizedTime);
        // Switched off so that the time the studio lets pass afterwards does not move the
        // animation on.
        animator.Enabled = false;
        animator.Pose();
    }
}
