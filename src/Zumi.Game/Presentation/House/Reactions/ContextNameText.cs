/*
 * Writes the name of the current context on the label of its own node. A context change and a
 * language change both end in OnChangeContext, so the text is built in one place.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>The text key of a context's name.</summary>
public sealed record ContextStringConfig(HouseContextEnum Context, [property: TextKey] string LocalizationKey);

/// <summary>Shows the name of the current context on its node's label.</summary>
public sealed class ContextNameText : ContextListener
{
    public required IReadOnlyList<ContextStringConfig> ContextNames { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Services.Get<ILocalization>().OnLanguageChange += Translate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Services.Get<ILocalization>().OnLanguageChange -= Translate;
    }

    /// <summary>
    /// Falls back in steps: the translation, then the key itself when there is none, then the
    /// enum's name when no config matches.
    /// </summary>
    protected override void OnChangeContext(HouseContextEnum context) =>
        Node.Get<Label>().Text = ContextNames.FirstOrDefault(config => config.Context == context) is { } config
            ? Services.Get<ILocalization>().Get(config.LocalizationKey) ?? config.LocalizationKey
            : $"{context}";

    private void Translate() => OnChangeContext(Manager.CurrentContext);
}
