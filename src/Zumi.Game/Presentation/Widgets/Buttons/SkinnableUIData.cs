/*
 * Holds the pictures, motions and colours of one skin as flat properties, and groups them for the
 * button that wears it. SetFor turns a level into its three pictures and motion, and ColorsFor
 * turns a role into its face and stroke colours. The two treat unknown values differently: a level
 * falls back to the tiny set, while a role yields null.
 */
namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>A skin for buttons: a set of pictures for each level of the hierarchy, and a pair of colours for each role.</summary>
[Config]
public sealed class SkinnableUIData
{
    public required Sprite PrimBtnBase { get; init; }
    public required Sprite PrimBtnFace { get; init; }
    public required Sprite PrimBtnHighlight { get; init; }
    public required AnimatorDefinition PrimBtnAnim { get; init; }

    public required Sprite SecBtnBase { get; init; }
    public required Sprite SecBtnFace { get; init; }
    public required Sprite SecBtnHighlight { get; init; }
    public required AnimatorDefinition SecBtnAnim { get; init; }

    public required Sprite TerBtnBase { get; init; }
    public required Sprite TerBtnFace { get; init; }
    public required Sprite TerBtnHighlight { get; init; }
    public required AnimatorDefinition TerBtnAnim { get; init; }

    public required Sprite TinyBtnBase { get; init; }
    public required Sprite TinyBtnFace { get; init; }
    public required Sprite TinyBtnHighlight { get; init; }
    public required AnimatorDefinition TinyBtnAnim { get; init; }

    /// <summary>
    /// Each role has a face colour and a stroke colour; the button also derives the outline and
    /// shadow of its labels from the stroke.
    /// </summary>
    public required Color DefaultColor { get; init; }
    public required Color DefaultColor_Stroke { get; init; }
    public required Color ConfirmColor { get; init; }
    public required Color ConfirmColor_Stroke { get; init; }
    public required Color DeclineColor { get; init; }
    public required Color DeclineColor_Stroke { get; init; }
    public required Color WarningColor { get; init; }
    public required Color WarningColor_Stroke { get; init; }
    public required Color NeutralColor { get; init; }
    public required Color NeutralColor_Stroke { get; init; }
    public required Color DeactivatedColor { get; init; }
    public required Color Deactivated_Stroke { get; init; }
    public required Color ExtraColor { get; init; }
    public required Color Extra_Stroke { get; init; }

    /// <summary>
    /// The last arm serves Tiny and any value without an arm of its own, so a new level added to
    /// the enum would wear the tiny set until it gets one here.
    /// </summary>
    public (Sprite Base, Sprite Face, Sprite Highlight, AnimatorDefinition Motion) SetFor(ButtonHierarchy level) => level switch
    {
        ButtonHierarchy.Primary => (PrimBtnBase, PrimBtnFace, PrimBtnHighlight, PrimBtnAnim),
        ButtonHierarchy.Secondary => (SecBtnBase, SecBtnFace, SecBtnHighlight, SecBtnAnim),
        ButtonHierarchy.Tertiary => (TerBtnBase, TerBtnFace, TerBtnHighlight, TerBtnAnim),
        _ => (TinyBtnBase, TinyBtnFace, TinyBtnHighlight, TinyBtnAnim),
    };

    /// <summary>
    /// The result is nullable so that the caller can tell a missing role from a real colour: Extra
    /// is 6, the last role, so a value of 7 gives null and the button keeps the colours it has. A
    /// new role needs an arm here as well as its two properties.
    /// </summary>
    public (Color Face, Color Stroke)? ColorsFor(ButtonType type) => type switch
    {
        ButtonType.Default => (DefaultColor, DefaultColor_Stroke),
        ButtonType.Confirm => (ConfirmColor, ConfirmColor_Stroke),
        ButtonType.Decline => (DeclineColor, DeclineColor_Stroke),
        ButtonType.Warning => (WarningColor, WarningColor_Stroke),
        ButtonType.Neutral => (NeutralColor, NeutralColor_Stroke),
        ButtonType.Deactivated => (DeactivatedColor, Deactivated_Stroke),
        ButtonType.Extra => (ExtraColor, Extra_Stroke),
        _ => null,
    };
}
