/*
 * Carries a jump from takeoff to its outcome. JumpRoutine squashes the mesh, moves the node along
 * a curve and calls Land in the frame of arrival. Land then ends the level, handles a death, or
 * clears IsJumping and starts FallWatch, which stays with the cube until it jumps off or the
 * ground goes. Two values are shared with the other half: IsJumping keeps new touches out, and
 * JumpCount tells Land which jump was the last.
 */
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Minigames.Downhill;

/// <summary>This half is the jump's arc with its squash and stretch, and what the cube finds where it lands.</summary>
public sealed partial class PlayerController
{
    private const float SquashSeconds = .1f;
    private const float StretchSeconds = .1f;
    private const float TurnSeconds = .2f;
    private const float FallDepth = 30;
    private const float FallSeconds = 2;

    private float HalfHeight => BoxCollider.Size.Y / 2;

    private IEnumerator<Wait> JumpRoutine(Vector3 end, int jumpingPoints)
    {
        // The squash is waited for, so the cube stays on its tile for about a tenth of a second;
        // the stretch then runs alongside the arc.
        yield return Wait.For(ScaleMesh(MeshRender.LocalScale - new Vector3(0, .35f, 0), SquashSeconds));
        Run(Stretch());
        Camera?.ResetTargetPos();
        var mid = Node.Position + ((end - Node.Position) * .5f) + (Vector3.Up * JumpingHeight);
        // 25 points give half a second in the air, 40 points .8, so more points mean a slower
        // jump.
        float duration = jumpingPoints * .02f;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float u = MathF.Min(elapsed / duration, 1);
            // At u = 1 the first two weights are zero, which puts the cube exactly on the end
            // point whatever the frame rate.
            Node.Position = ((1 - u) * (1 - u) * Node.Position) + (2 * (1 - u) * u * mid) + (u * u * end);
            if (elapsed < duration)
            {
                yield return Wait.NextFrame;
            }
        }

        Land();
    }

    private IEnumerator<Wait> Stretch()
    {
        // From the squashed scale (1, .65, 1) this goes to (.85, .95, .85) and then back to one,
        // from where the next squash is measured.
        var scale = MeshRender.LocalScale;
        yield return Wait.For(ScaleMesh(scale + new Vector3(-.15f, .3f, -.15f), StretchSeconds));
        yield return Wait.For(ScaleMesh(Vector3.One, StretchSeconds));
    }

    private IEnumerator<Wait> ScaleMesh(Vector3 to, float seconds)
    {
        var from = MeshRender.LocalScale;
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            MeshRender.LocalScale = Vector3.Lerp(from, to, Scalar.Clamp01(elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Turn(float yAngle)
    {
        float from = MathF.Round(MeshRender.LocalAngles.Y);
        float to = MathF.Round(yAngle, MidpointRounding.ToEven);
        if (from == to)
        {
            yield break;
        }

        for (float elapsed = 0; elapsed < TurnSeconds;)
        {
            elapsed += Time.Delta;
            MeshRender.LocalAngles = new Vector3(0, float.Lerp(from, to, Scalar.Clamp01(elapsed / TurnSeconds)), 0);
            yield return Wait.NextFrame;
        }
    }

    private void Land()
    {
        // The cube was killed in the air: OnTriggerEntered left the clearing of the paths to this
        // moment, when the landing height is known.
        if (PlayerState != PlayerState.Player_Living)
        {
            SavedYPos = (int)MathF.Round(Node.Position.Y);
            Run(Game.RemovePathsAbove(Node.Position.Y));
            return;
        }

        if (JumpCount == Game.TotalPathNumber)
        {
            Run(Finish());
            return;
        }

        if (!CastLanding(out var hit))
        {
            IsJumping = false;
            Run(FallWatch());
            return;
        }

        if (hit.Node.Find<TrapBaseController>() is { } trap)
        {
            trap.HandleTrapAction();
            if (trap.IsDeadly)
            {
                // IsJumping stays true here and no FallWatch starts, so a deadly landing earns no
                // score.
                Player_Died(1);
                Run(Game.RemovePathsAbove(Node.Position.Y));
                Run(DeathLook(trap.TrapType));
                return;
            }

            LandOn(trap.TrapType);
        }
        else
        {
            IsReversedDirection = false;
        }

        // Must be cleared before FallWatch looks at it, or the landing would score at once.
        IsJumping = false;
        Run(FallWatch());
    }

    /// <summary>
    /// Poison already running is not renewed by another slow-down trap; its timer goes on from
    /// where it was.
    /// </summary>
    private void LandOn(TrapType trapType)
    {
        if (trapType == TrapType.REVERSE_DIRECTION_TRAP)
        {
            IsReversedDirection = true;
        }
        else if (trapType == TrapType.SLOW_DOWN_TRAP && !IsPoisoned)
        {
            (IsPoisoned, poisonTimer) = (true, PoisonTime);
            Skin.Material.Color = PoisonedColor;
            PoisonDustParticle.Node.Active = true;
            PoisonDustParticle.Play();
        }
        else
        {
            IsReversedDirection = false;
        }
    }

    /// <summary>
    /// The ray starts half the collider's height above the node, so a surface level with the node
    /// still lies in its path.
    /// </summary>
    private bool CastLanding(out RayHit hit) => Probe.Ray(new Ray(Node.Position + (Vector3.Up * HalfHeight), Vector3.Down), out hit, LandingReach);

    private IEnumerator<Wait> Finish()
    {
        Game.Finish?.PlayConfettiParticles();
        PlayerState = PlayerState.Player_PassedLevel;
        Sfx.Play(finishLevelAudioName, new SoundPlayerProperties { Additively = false });
        yield return Wait.Seconds(1);
        Game.PassedLevel();
    }

    /// <summary>The landing scores once the cube leaves it; if the ground goes first, the cube falls.</summary>
    private IEnumerator<Wait> FallWatch()
    {
        while (true)
        {
            // Checked before the ground, so a jump begun in time scores even if the tile goes in
            // the same frame.
            if (IsJumping)
            {
                Minigame.AddScore(1);
                yield break;
            }

            if (!CastLanding(out _))
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        Run(Game.RemovePathsAbove(Node.Position.Y));
        Sfx.Play(fallOffAudioName, new SoundPlayerProperties { Additively = false });
        // Called while the cube is still at landing height, because it stores SavedYPos; the
        // revive is asked for .75 seconds into the two-second fall.
        Player_Died(.75f);
        float top = Node.Position.Y;
        for (float elapsed = 0; elapsed < FallSeconds;)
        {
            elapsed += Time.Delta;
            Node.Position = Node.Position with { Y = top - (FallDepth * Ease.InOutQuart.At(elapsed / FallSeconds)) };
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> DeathLook(TrapType trapType)
    {
        if (trapType == TrapType.ICE_TRAP)
        {
            float half = IceDustParticle.Effect.Life.Max / 2;
            IceDustParticle.Node.Active = true;
            IceDustParticle.Play();
            yield return Wait.Seconds(half);
            IceCube.Active = true;
            yield return Wait.Seconds(half);
            IceDustParticle.Node.Active = false;
        }
        else if (trapType == TrapType.FIRE_TRAP)
        {
            float life = SmokeParticle.Effect.Life.Max;
            SmokeParticle.Node.Active = true;
            SmokeParticle.Play();
            // The two waits add up to the smoke's longest particle life, and the skin takes its
            // burned colour early in it.
            yield return Wait.Seconds(.05);
            Skin.Material.Color = BurnedColor;
            yield return Wait.Seconds(life - .05f);
            SmokeParticle.Node.Active = false;
        }
    }
}
