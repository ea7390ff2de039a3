namespace Zumi.Minigames.ShiftShape;

/// <summary>Makes the block taller and thinner with a drag up, and flatter and wider with a drag down.</summary>
public sealed class Shaper : MinigameComponent
{
    /// <summary>The change of shape for a drag over the whole height of the screen.</summary>
    public const float MouseDragSensitivity = 7;

    private const float Limit = 1.5f;

    /// <summary>The change of shape between two squelches, so that a drag is heard as it goes and stops being heard at the limits.</summary>
    private const float SquelchStep = .3f;

    private float scale;
    private float? mouseYPos;
    private int lastSquelch;
    private bool atLimit;

    /// <summary>Width and height, which add up to 4.</summary>
    public Vector2 Size => new(2 - scale, 2 + scale);

    protected override void OnUpdate()
    {
        // The frame of the release still moves the jelly by the last stretch of the drag: a quick stroke, or a slow frame, brings
        // its last moves in together with the release, and a jelly that ignored them fell short of the finger, or did not change at all.
        if (!Session.IsPlaying || !Mouse.Dragging)
        {
            mouseYPos = null;
        }
        else
        {
            float wanted = scale + (MouseDragSensitivity * (Mouse.Position.Y - (mouseYPos ?? Mouse.Position.Y)) / Screen.Height);
            scale = Math.Clamp(wanted, -Limit, Limit);
            mouseYPos = Mouse.Held ? Mouse.Position.Y : null;
            Squelch();
            AnswerTheLimit(wanted != scale);
        }

        Node.LocalScale = new Vector3(Size / 2, 1);
    }

    // A drag on past the tallest or flattest shape changes nothing to see, so it boings once, to say that it was felt.
    private void AnswerTheLimit(bool pushed)
    {
        if (pushed && !atLimit)
        {
            Sfx.Play("shift_limit");
        }

        atLimit = pushed;
    }

    // Up the game's five-note scale as the jelly grows taller, down it as the jelly squashes: an octave either way.
    private void Squelch()
    {
        int step = (int)MathF.Round(scale / SquelchStep);
        if (step != lastSquelch)
        {
            lastSquelch = step;
            Sfx.Play("shift_squelch", Pentatonic.Pitch(step));
        }
    }
}
