/*
 * Walks the clip players, popups and object trees that the audit has gathered and reports faults
 * under the place where each was found. The three checks share no state and can run in any order.
 */
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Dev.Checks;

/// <summary>Checks what scenes and templates need of their animators and object ids.</summary>
public static class SceneChecks
{
    /// <summary>Posing logs each track that finds no node or property.</summary>
    [ContentCheck]
    public static void TracksFindTheirNodes(ContentAudit audit)
    {
        foreach (var (where, player) in audit.All<ClipPlayer>())
        {
            audit.Try(where, player.Pose);
        }
    }

    [ContentCheck]
    public static void PopupsCanAnimateOutAtTimeScaleZero(ContentAudit audit)
    {
        foreach (var (where, popup) in audit.All<PopupBase>())
        {
            // OfType drops a missing animator, so a popup with just one is judged by that one. An
            // animator on scaled time would stand still at time scale zero, and the popup would
            // never finish leaving.
            if (new[] { popup.OverlayAnimator, popup.PopupAnimator }.OfType<Animator>().Any(each => !each.HasParameter("Exit") || !each.Unscaled))
            {
                audit.Report(where, "a popup's animators must be unscaled and have the trigger \"Exit\"");
            }
        }
    }

    [ContentCheck]
    public static void ObjectIdsAreUniqueInTheirScene(ContentAudit audit)
    {
        foreach (var (where, root) in audit.Trees)
        {
            // Inactive nodes count as well. Ids are counted per tree, so the same id in two scenes
            // is no fault.
            var ids = root.AllBelow<ObjectIdentifier>(includeInactive: true).CountBy(identifier => identifier.ObjectIdentifierID);
            foreach (var (id, count) in ids.Where(each => each.Value > 1))
            {
                audit.Report(where, $"the object id \"{id}\" is on {count} nodes");
            }
        }
    }
}
