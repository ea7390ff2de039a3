/*
 * Runs one thorn and its two doors as an endless coroutine. After a random first delay, Cycle
 * opens the doors, and their half-way callback arms the trigger and starts the thorn's slide
 * outwards. After the active time the thorn slides back, is disarmed, and the doors shut behind
 * it. Reset puts the parts in the starting pose that Cycle takes for granted, so it has to run
 * first.
 */
namespace Zumi.Minigames.Downhill.Traps;

/// <summary>One thorn behind its two doors, on a cycle of its own: out through the opening doors, a while out, back, and shut a while.</summary>
public sealed class Thorn
{
    private const float MoveSeconds = .3f;
    private const float DisarmDelay = .15f;

    public required Node ThornTrans { get; init; }

    public required Node LeftDoor { get; init; }

    public required Node RightDoor { get; init; }

    public required Collider ThornCollider { get; init; }

    public required Vector3 Hidden { get; init; }

    public required Vector3 Out { get; init; }

    /// <summary>The axis along which the doors fold away: 0 for x, 2 for z.</summary>
    public required int DoorAxis { get; init; }

    public float MinDelayStartTime { get; init; }

    public float MaxDelayStartTime { get; init; } = 1;

    public float ActiveTime { get; init; } = .5f;

    public float CloseTime { get; init; } = 1;

    /// <summary>Whether it can hurt now.</summary>
    public bool IsArmed => ThornCollider.Enabled;

    public void Reset()
    {
        ThornTrans.LocalPosition = Hidden;
        SetDoors(1);
        ThornCollider.Enabled = true;
    }

    public IEnumerator<Wait> Cycle()
    {
        yield return Wait.Seconds(Rng.Range(MinDelayStartTime, MaxDelayStartTime));
        while (true)
        {
            yield return Wait.For(Doors(1, 0, halfway: ComeOut));
            // The outward slide starts half-way through the doors, so its last .15 seconds fall
            // within this wait.
            yield return Wait.Seconds(ActiveTime);
            Tween.Progress(ThornTrans, MoveSeconds, Slide(Out, Hidden));
            // Half the slide back passes before the trigger goes off and the doors start to shut.
            yield return Wait.Seconds(DisarmDelay);
            ThornCollider.Enabled = false;
            yield return Wait.For(Doors(0, 1));
            yield return Wait.Seconds(CloseTime);
        }
    }

    private Action<float> Slide(Vector3 from, Vector3 to) => u => ThornTrans.LocalPosition = Vector3.Lerp(from, to, Ease.InOutQuart.At(u));

    private void ComeOut()
    {
        ThornCollider.Enabled = true;
        Tween.Progress(ThornTrans, MoveSeconds, Slide(Hidden, Out));
    }

    private IEnumerator<Wait> Doors(float from, float to, Action? halfway = null)
    {
        for (float elapsed = 0; elapsed < MoveSeconds;)
        {
            float before = elapsed;
            elapsed += Time.Delta;
            // The crossing test fires once even when one long frame skips past the middle.
            if (before < MoveSeconds / 2 && elapsed >= MoveSeconds / 2)
            {
                halfway?.Invoke();
            }

            SetDoors(float.Lerp(from, to, Ease.InOutQuart.At(elapsed / MoveSeconds)));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Here 1 means full-size, shut doors and 0 means folded flat.
    /// </summary>
    private void SetDoors(float open)
    {
        LeftDoor.LocalScale = RightDoor.LocalScale = Vector3.One.WithElement(DoorAxis, open);
    }
}
