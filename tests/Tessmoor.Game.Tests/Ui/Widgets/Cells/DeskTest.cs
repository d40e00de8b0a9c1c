/*
 * Gives cell tests a running scene with the storage services, and a centred column in which
 * widgets are laid out. The constructor's order matters: the project comes before the scene, the
 * scene yields `Di`, and the column needs the canvas from it. Derived tests then add widgets with
 * `Place` or open whole storages with `Open`.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Verbs.Desks;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets.Cells;

public abstract class DeskTest : HeadlessTest
{
    readonly ColumnLayout _desk;

    protected DeskTest()
    {
        Host.StartProject(new LocalizationProjectInstaller());
        Di = Host.StartScene(scene => scene.Install(new StorageDesk(TestItems.Database)));
        _desk = Column().At(Anchor.Centre).Inside(Di.Resolve<Canvas>());
    }

    protected Container Di { get; }

    protected static string[] TextsOf(IScenePart part) =>
        [
            .. part
                .Object.GetAllInChildren<Label>()
                .Where(label => label is { IsRunning: true, Text.Length: > 0 })
                .Select(label => label.Text),
        ];

    protected static bool Pictures(IScenePart part, string sprite) =>
        part
            .Object.GetAllInChildren<Image>()
            .Exists(image => image.IsRunning && image.Sprite?.Name == sprite);

    /// <summary>
    /// Built through the container instead of by calling `build` directly, so the widget can
    /// receive its dependencies.
    /// </summary>
    protected T Place<T>(Func<T> build)
        where T : Component => Di.Instantiate(new Template<T>(build), _desk.Transform);

    /// <param name="cells">As <see cref="TestItems"/> writes them.</param>
    protected UIDragContainerDisplay Open(string uid, string cells) => Open(TestItems.StorageOf(cells, uid));

    protected UIDragContainerDisplay Open(IStorage storage)
    {
        var display = Place(() => CellGrid(8).With<UIDragContainerDisplay>());
        StorageDesk.Open(Di, display, storage);
        // Lets the layout settle before a test aims the mouse at the cells.
        Host.Step(2);
        return display;
    }
}
