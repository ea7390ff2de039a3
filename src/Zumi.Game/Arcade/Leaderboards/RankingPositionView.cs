/*
 * Makes a leaderboard entry in one of two shapes, a wide Row or an upright Card, both arranged
 * from the same pieces. Parts creates those pieces along with the view that refers to them, and
 * the shape attaches the view to its node. Setup then fills in the whole entry, while UpdateView
 * changes only the place and, if given, the score, for an entry whose character stays the same.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>One entry of a leaderboard: place, portrait, name and score.</summary>
public sealed class RankingPositionView : Component
{
    public const float RowHeight = 104;

    /// <summary>What every score reads before its number: the trophy, and two blanks.</summary>
    public const string ScorePrefix = "<sprite=icons/trophy>  ";

    public required Label PositionText { get; init; }

    public required TextLocalize NameText { get; init; }

    public required Label ScoreText { get; init; }

    public required Image CharImage { get; init; }

    public static Node Row(bool isPlayer)
    {
        var (place, portrait, name, score, view) = Parts(76, isPlayer);
        return Kit.Strip(place.Wide(64), portrait, Kit.Details(name), score).Padded(new Insets(20, 6, 28, 14)).Gap(18).Tall(RowHeight)
            .Tinted(ColorOf(isPlayer)).With(view);
    }

    public static Node Card(bool isPlayer)
    {
        // The player's card has the larger portrait, 150 against 120; in a Row both are 76.
        var (place, portrait, name, score, view) = Parts(isPlayer ? 150 : 120, isPlayer);
        return Kit.Card(portrait, name.FontSize(38), score, Kit.Chip(place, Palette.Special).AtLeast(64).Pinned(Anchor.TopLeft, 26, -22))
            .Gap(4).Wide(270).Tinted(ColorOf(isPlayer)).With(view, new UiGroup());
    }

    /// <param name="position">From 1.</param>
    /// <param name="character">Who stands there.</param>
    public void Setup(int position, RankingCharacter character)
    {
        // MinigameRanking counts places from 0, so a caller adds 1: its place 0 is shown as 1.
        UpdateView(position, character.Score);
        NameText.Key = character.CharacterConfig.CharacterNameLocalizationKey;
        CharImage.Sprite = character.CharacterConfig.CharacterSprite.Load();
    }

    /// <param name="position">From 1.</param>
    /// <param name="score">Left as it is when absent.</param>
    public void UpdateView(int position, int? score = null)
    {
        PositionText.Text = $"{position}";
        // Only null leaves the old score standing; a score of 0 is written.
        if (score is { } points)
        {
            ScoreText.Text = $"{ScorePrefix}{points}";
        }
    }

    /// <summary>
    /// Sets the player's entry apart by a pale tint; others stay white.
    /// </summary>
    private static Color ColorOf(bool isPlayer) => isPlayer ? Palette.Zumi.Paled(.45f) : Color.White;

    /// <summary>
    /// The caller must attach the returned view to the node it builds, as Row and Card do.
    /// </summary>
    private static (Node Place, Node Portrait, Node Name, Node Score, RankingPositionView View) Parts(float portraitSize, bool isPlayer)
    {
        var place = Kit.Text(out var placeText, size: 42).Named("Place");
        var portrait = Kit.Picture(out var image, portraitSize);
        if (isPlayer)
        {
            // The result can be dropped, because the body and face are added to the picture's own
            // node. The picture stays beneath them as the outline, and Setup fills it through
            // CharImage like any other portrait.
            PetColouredPortrait.Build(image, portraitSize);
        }

        var name = Kit.Line("").Out(out TextLocalize nameText);
        var score = Kit.Text(out var scoreText, size: 40).Named("Points");
        return (place, portrait, name, score, new() { PositionText = placeText, NameText = nameText, ScoreText = scoreText, CharImage = image });
    }
}
