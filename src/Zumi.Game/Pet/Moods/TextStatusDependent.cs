using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Pet.Moods;

/// <summary>Chooses its label's text by the pet's primary status. A status without a text leaves the last one.</summary>
public sealed class TextStatusDependent : Component
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();

    public required IReadOnlyDictionary<ZumiStatus, string> StatusLocalizationKeys { get; init; }

    protected override void OnEnabled()
    {
        pet.OnStatusChanged += Refresh;
        Refresh(pet.Status);
    }

    protected override void OnDisabled() => pet.OnStatusChanged -= Refresh;

    private void Refresh(ZumiStatus status)
    {
        if (StatusLocalizationKeys.TryGetValue(pet.GetPrimaryStatus(), out var key))
        {
            Node.Get<TextLocalize>().Key = key;
        }
    }
}
