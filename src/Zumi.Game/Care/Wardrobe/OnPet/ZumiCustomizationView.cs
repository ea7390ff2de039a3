/*
 * Listens to the wardrobe while enabled and passes each change to the category's config, which
 * updates the matching view. Worn and tried-on items both go through Show, the one place where a
 * category forbidden by the house is emptied. FollowsContext and Particles are read in OnCreated,
 * so they must be set before the component is created.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>Keeps one model of the pet dressed as the wardrobe says.</summary>
public sealed class ZumiCustomizationView(ZumiCustomization model, IReadOnlyList<CustomizationCategoryView> views) : Component
{
    /// <summary>
    /// Categories to show empty in the present context. The wardrobe itself still counts their
    /// items as worn, which is how they can come back.
    /// </summary>
    private readonly HashSet<string> hiddenCategories = [];
    private SpaceContextManager? contexts;

    public IReadOnlyList<CustomizationCategoryView> CustomizationCategoriesView => views;

    public CustomizationPlacementParticles? Particles { get; set; }

    /// <summary>Whether it takes things off where the house forbids them. The pet in a popup or a game does not.</summary>
    public bool FollowsContext { get; set; }

    protected override void OnCreated()
    {
        contexts = FollowsContext ? Services.Get<SpaceContextManager>() : null;
        foreach (var view in views)
        {
            Particles?.AddPosition(view.Id, view.PlacementParticlesPosition);
        }
    }

    protected override void OnEnabled()
    {
        model.OnPreviewModeFinished += UpdateAllCustomizations;
        model.OnCustomizationUpdated += UpdateSlotView;
        model.OnPreviewItemUpdated += Show;
        model.OnColorItemUpdated += UpdateColor;
        contexts?.OnChangeContext += UpdateCustomizationByContext;
        // Changes made while this was disabled were not heard, so everything is read afresh.
        UpdateAllCustomizations();
    }

    protected override void OnStarted()
    {
        if (contexts is not null)
        {
            // The event tells only of changes, so the context that the pet starts in is applied
            // here.
            UpdateCustomizationByContext(contexts.CurrentContext);
        }
    }

    protected override void OnDisabled()
    {
        model.OnPreviewModeFinished -= UpdateAllCustomizations;
        model.OnCustomizationUpdated -= UpdateSlotView;
        model.OnPreviewItemUpdated -= Show;
        model.OnColorItemUpdated -= UpdateColor;
        contexts?.OnChangeContext -= UpdateCustomizationByContext;
    }

    protected override void OnDestroyed()
    {
        foreach (var view in views)
        {
            // Only pictures are let go here; the slot views release their own models when they are
            // destroyed.
            view.Picture.Switch(null);
        }
    }

    private void UpdateAllCustomizations()
    {
        foreach (var view in views)
        {
            UpdateSlotView(view.Id, false);
        }
    }

    private void UpdateSlotView(string categoryId, bool playParticles) => Show(categoryId, model.GetItemIdOnCategory(categoryId), playParticles);

    private void Show(string categoryId, string? itemId, bool playParticles)
    {
        // A category without a view on this model is passed over.
        if (ViewOf(categoryId) is not { } view)
        {
            return;
        }

        model.GetCategoryConfig(categoryId).UpdateSlotView(model, view, hiddenCategories.Contains(categoryId) ? null : itemId);
        if (playParticles)
        {
            Particles?.Play(categoryId);
            view.AttachmentSlotView?.Pop();
        }
    }

    private void UpdateColor(string categoryId, string? colorId)
    {
        if (ViewOf(categoryId) is { } view)
        {
            model.GetCategoryConfig(categoryId).UpdateSlotViewColor(model, view, colorId);
        }
    }

    private void UpdateCustomizationByContext(HouseContextEnum context)
    {
        if (model.ForbiddenContextsCategories.FirstOrDefault(entry => entry.ContextName == context) is { } forbidden)
        {
            hiddenCategories.UnionWith(forbidden.ForbiddenCategoriesIds);
            // The ids are in the set before this runs, so a later update or try-on cannot put
            // these items back on while they are forbidden.
            forbidden.ForbiddenCategoriesIds.ForEach(categoryId => Show(categoryId, null, false));
        }
        else if (hiddenCategories.Count > 0)
        {
            // Show reads the set, so it has to be empty before the refresh or the items would stay
            // off.
            hiddenCategories.Clear();
            UpdateAllCustomizations();
        }
    }

    private CustomizationCategoryView? ViewOf(string categoryId) => views.FirstOrDefault(view => view.Id == categoryId);
}
