/*
 * Shows three sheets of widgets, each on a fresh stage made by Show, and works the storage sheet
 * with the mouse: a drag that must merge two stacks, then a hint in each language. Each call to
 * Show replaces the stage, so a sheet is only to be used until the next one is shown.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Tour.Sheets;
using Tessmoor.Verbs.Desks;

namespace Tessmoor.Tour.Chapters;

/// <summary>Every item, every widget that shows one, and a drag from one storage to another.</summary>
sealed class ItemsChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        Show<IconSheet>(tourist);
        tourist.Photograph("icons");

        var storages = Show<StorageSheet>(tourist);
        user.Hover(storages.Backpack.Cells[0]);
        // The button is held across the move to mid-screen, so the picture catches the stack
        // between its two storages.
        user.Hold();
        user.MoveTo(Screen.Size / 2);
        tourist.Photograph("dragging");
        user.Hover(storages.Chest.Cells[0]);
        user.Release();
        // The photograph alone would not prove the drop; the chest's first cell must now hold
        // exactly 20, or the chapter stops here.
        if (storages.Chest.Storage?.Cells[0].Quantity != 20)
            throw new InvalidOperationException("The planks were not merged.");
        storages.Eat();
        tourist.Photograph("dropped", settleSeconds: 0.2f);

        // A hint keeps the language it was opened in.
        foreach (var language in LocalizationService.Instance.AvailableLanguages)
        {
            // Clicked again on every pass, because only a newly opened hint takes up the language
            // set at the end of the pass before.
            user.Click(storages.Belt.Cells[4]);
            user.Wait(0.3f);
            user.Drag(storages.Belt.Cells[2], storages.Backpack.Cells[9]);
            user.Wait(0.4f);
            tourist.Snap($"hint-{language}".ToLowerInvariant());
            LocalizationService.Instance.NextLanguage();
        }

        var slots = Show<SlotSheet>(tourist);
        user.Wait(1.5f);
        slots.Play();
        tourist.Photograph("slots", settleSeconds: 0.2f);
    }

    /// <summary>
    /// Stages a StorageDesk and the seascape, then instantiates the sheet through that scene's
    /// container, so its dependencies come from the same desk. Single demands that just one context
    /// is there. The short wait lets the sheet settle before the caller points at its cells.
    /// </summary>
    static T Show<T>(Tourist tourist)
        where T : Widget, new()
    {
        tourist.Stage(() =>
        {
            SceneContext.Create(new StorageDesk(ItemSettingsDatabase.From(GameContent.Shipped)));
            Seascape.Template.Instantiate();
        });
        var di = Scene.FindAll<SceneContext>().Single().Container;
        var sheet = di.Instantiate(
            new Template<T>(() => Widget.New<T>().Fill()),
            di.Resolve<Canvas>().Transform
        );
        tourist.User.Wait(0.1f);
        return sheet;
    }
}
