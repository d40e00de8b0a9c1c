/*
 * Passes listeners straight to the engine's controls, where each call adds to those already there
 * instead of replacing them.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Lets the engine's own button and slider be wired in the manner of ours.</summary>
public static class UiListenerHelpers
{
    public static void ListenClick(this Button button, Action callback) => button.Clicked += callback;

    /// <summary>
    /// The button holds a new lambda around the callback and the value given now, so UnlistenClick
    /// cannot take it off; UnlistenAll clears it.
    /// </summary>
    public static void ListenClick<T>(this Button button, Action<T> callback, T value) =>
        button.Clicked += () => callback(value);

    public static void UnlistenClick(this Button button, Action callback) => button.Clicked -= callback;

    public static void UnlistenAll(this Button button) => button.ClearListeners();

    public static void ListenChange(this Slider slider, Action<float> callback) => slider.Changed += callback;

    public static void UnlistenAll(this Slider slider) => slider.ClearListeners();
}
