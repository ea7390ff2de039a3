/*
 * Copies pictures, motion and colours from the active skin onto the button's parts whenever it is
 * enabled or its role changes. The level picks the pictures and the motion, the role picks the
 * colours. Nothing watches the skin or LooksLocked, so after changing either, call UpdateSkinUI.
 */
namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>Dresses a button from the active skin, by its level and its role.</summary>
public sealed class SkinnableUIButton(ButtonType buttonType) : Component
{
    public required SkinnableUISkinData SkinData { get; init; }
    public required ButtonHierarchy ButtonHiearquy { get; init; }
    public required Image BaseImage { get; init; }
    public required Image FaceImageStroke { get; init; }
    public required Image FaceImage { get; init; }
    public required Image HighlightImage { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Wears the deactivated colours without losing its role.</summary>
    public bool LooksLocked { get; set; }

    public ButtonType GetButtonType() => buttonType;

    public void ChangeType(ButtonType type)
    {
        buttonType = type;
        UpdateSkinUI();
    }

    public void UpdateSkinUI()
    {
        var skin = SkinData.ActiveSkin;
        (BaseImage.Sprite, FaceImage.Sprite, HighlightImage.Sprite, var motion) = skin.SetFor(ButtonHiearquy);
        if (Animator.Overrides != motion)
        {
            Animator.Overrides = motion;
        }

        // The skin has no picture for the stroke; it reuses the face's shape and differs only in
        // colour.
        FaceImageStroke.Sprite = FaceImage.Sprite;
        // A role without colours gives null, which fails this match and leaves the present colours
        // and label outlines alone.
        if (skin.ColorsFor(LooksLocked ? ButtonType.Deactivated : buttonType) is var (face, stroke))
        {
            (FaceImage.Color, FaceImageStroke.Color) = (face, stroke);
            foreach (var label in FaceImage.Node.AllBelow<Label>(includeInactive: true))
            {
                label.Outline = label.Shadow = stroke.Shaded();
            }
        }
    }

    protected override void OnEnabled() => UpdateSkinUI();
}
