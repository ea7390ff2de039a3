/*
 * Moves its node a step towards one end point each frame and swaps the ends on arrival; Tower
 * starts it with Slide and disables it on a drop.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Slides a block back and forth between two points.</summary>
public sealed class BlockScript : Component
{
    private Vector3 target;
    private Vector3 behind;
    private float speed;

    public void Slide(Vector3 pointA, Vector3 pointB, float unitsPerSecond)
    {
        (target, behind, speed) = (pointA, pointB, unitsPerSecond);
        // A missed block returns to the pool with this switched off.
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.Position, target) < .1f)
        {
            (target, behind) = (behind, target);
            Sfx.Play("block_bounce_pyramid");
        }

        Node.Position = Vector3.MoveTowards(Node.Position, target, speed * Time.Delta);
    }
}
