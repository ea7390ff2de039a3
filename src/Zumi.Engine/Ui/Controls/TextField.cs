/*
 * Edits a string at a cursor while the field has the focus, which the shared pointer router holds
 * for one control at a time. A press places the cursor; OnUpdate then reads the keys and refreshes
 * caret, label and placeholder. Typing, pasting, deleting and setting Text all end in Edit, which
 * raises Changed only if the text differs.
 */
namespace Zumi.Engine.Ui;

/// <summary>Text that the player edits after clicking it.</summary>
public sealed class TextField : Control
{
    private const double RepeatDelay = .4;

    private string text = "";
    private int cursor;
    /// <summary>
    /// Real time of the last press, struck key or insertion. Both the key repeat and the caret's
    /// blink count from it.
    /// </summary>
    private double lastKeyAt;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text; it must not read markup.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, which is moved to the cursor and blinks.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public bool IsMultiLine { get; init; }

    /// <summary>
    /// Limits what Insert adds; text set from code is kept whole.
    /// </summary>
    public int MaxLength { get; set; } = 2000;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public bool IsFocused
    {
        get => Router.Focused == this && IsUsable;
        // Setting false clears the focus only if this field has it, so another field's focus is
        // left alone.
        set => Router.Focused = value ? this : IsFocused ? null : Router.Focused;
    }

    private static PointerRouter Router => Host.Get<UiSystem>().Pointer;

    protected override void OnPressed(Vector2 point)
    {
        var (local, area) = (ToLocal(Label.Node, point), Label.Node.Rect.Area);

        // Being on the right line counts for more than being near along it.
        cursor = Enumerable.Range(0, text.Length + 1).MinBy(at => ((Label.CursorAt(at, area) - local) * new Vector2(1, 100)).LengthSquared());
        lastKeyAt = Time.Real;
    }

    protected override void OnUpdate()
    {
        if (IsFocused)
        {
            ReadKeys();
            Caret.Rect.AnchoredPosition = Label.CursorAt(cursor, Label.Node.Rect.Area);
        }

        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
        // Visible for the first .6 of each second since the last key, so the caret shows steadily
        // during typing.
        Caret.LocalScale = IsFocused && (Time.Real - lastKeyAt) % 1 < .6 ? Vector3.One : Vector3.Zero;
    }

    private void ReadKeys()
    {
        Insert(Keyboard.Held(Key.Control) && Keyboard.Pressed(Key.V) ? Pasted() : Keyboard.Typed);
        if (Strikes(Key.Backspace) && cursor > 0)
        {
            Edit(text.Remove(cursor - 1, 1), cursor - 1);
        }

        if (Strikes(Key.Delete) && cursor < text.Length)
        {
            Edit(text.Remove(cursor, 1), cursor);
        }

        cursor += (Strikes(Key.Right) ? 1 : 0) - (Strikes(Key.Left) ? 1 : 0);
        // Clamped because Left at 0 gives -1 and Right at the end goes one too far. Home wins over
        // End.
        cursor = Strikes(Key.Home) ? 0 : Strikes(Key.End) ? text.Length : Math.Clamp(cursor, 0, text.Length);
        if (Keyboard.Pressed(Key.Enter))
        {
            Enter();
        }
    }

    private string Pasted() => Device.Clipboard.Text.ReplaceLineEndings(IsMultiLine ? "\n" : " ");

    private void Enter()
    {
        if (IsMultiLine)
        {
            Insert("\n");
            return;
        }

        // Given up before the listeners run, so that one of them can focus the field again.
        IsFocused = false;
        Submitted?.Invoke(text);
    }

    private bool Strikes(Key key)
    {
        lastKeyAt = Keyboard.Pressed(key) ? Time.Real : lastKeyAt;
        // True on the press, then in every frame once more than .4 seconds have passed since the
        // last key, as a repeat does not renew lastKeyAt.
        return Keyboard.Pressed(key) || (Keyboard.Held(key) && Time.Real - lastKeyAt > RepeatDelay);
    }

    private void Insert(string typed)
    {
        // With 1998 characters of 2000, a paste of five adds its first two. Zero or less means
        // nothing to add or no room.
        int room = Math.Min(typed.Length, MaxLength - text.Length);
        if (room > 0)
        {
            lastKeyAt = Time.Real;
            Edit(text.Insert(cursor, typed[..room]), cursor + room);
        }
    }

    private void Edit(string edited, int newCursor)
    {
        // Moved even if the text is the same, and before Changed, so that a listener which sets
        // Text has the last word on the cursor.
        cursor = newCursor;
        if (edited != text)
        {
            text = edited;
            // Label is null if an object initializer sets Text first; OnUpdate writes it later.
            Label?.Text = text;
            Changed?.Invoke(text);
        }
    }
}
