/*
 * Small windows for the window tests, differing only in name and in the interfaces they carry. A
 * test calls Bind while it sets up its container, which registers the window, its controller and
 * its view under a canvas. The controller then logs the hooks it receives, and the view exposes a
 * close button and a text field to act on.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Tests.Ui.Windows;

sealed class Hud : TestWindow<Hud>;

sealed class Photo : TestWindow<Photo>;

sealed class Map : TestWindow<Map>, INoneHidden;

sealed class Bag : TestWindow<Bag>, IPopUp, INoneHidden;

sealed class Tip : TestWindow<Tip>, IPopUp;

sealed class Alert : TestWindow<Alert>, IPopUp;

/// <summary>A window named after its class, with a controller and a view of its own.</summary>
abstract class TestWindow<TSelf> : WindowBase
    where TSelf : TestWindow<TSelf>
{
    public override string Name => typeof(TSelf).Name;

    /// <summary>
    /// Must run during container setup. The static type argument picks the window, so Hud.Bind and
    /// Map.Bind register different types.
    /// </summary>
    public static void Bind(Container container, Canvas canvas)
    {
        container.BindWindow<TSelf>();
        container.BindUiView<Controller, View>(canvas.Transform);
    }

    protected override void AddControllers() => AddController<Controller>();

    /// <summary>
    /// Nested in a generic class, so Hud and Map have distinct View types, and a test can look one
    /// up by its type.
    /// </summary>
    public sealed class View : UiView
    {
        /// <summary>
        /// Null until Compose has run.
        /// </summary>
        public Button Close { get; private set; } = null!;
        public TextField Field { get; private set; } = null!;

        protected override Element Compose()
        {
            // Made first because the box holds it and the field edits it: both need the same
            // object.
            var text = Text();
            return Column(
                    Field = Solid(Color.Black).High(40).Holding(text).With(new TextField(text)),
                    Close = Stack(Text($"Close {typeof(TSelf).Name}"))
                        .Background(Color.Black)
                        .With<Button>()
                        .AsClose()
                )
                .Sized(300, 200);
        }
    }

    public sealed class Controller : UiController<View>
    {
        public List<string> Hooks { get; } = [];
        /// <summary>
        /// Lets a test act in the middle of hiding. It runs after hide is logged, so hooks it
        /// causes come later in the list.
        /// </summary>
        public Action? Hiding { get; set; }

        protected override void OnShow() => Hooks.Add("show");

        protected override void OnHide()
        {
            Hooks.Add("hide");
            Hiding?.Invoke();
        }

        /// <summary>
        /// Gaining focus is logged as focus and losing it as blur, in the same list as show and
        /// hide, so their order can be checked.
        /// </summary>
        protected override void OnHasFocus(bool inFocus) => Hooks.Add(inFocus ? "focus" : "blur");
    }
}
