namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class YesNoController
{
    /// <summary>One question.</summary>
    public sealed class Data
    {
        /// <summary>The yes button is grey rather than inviting.</summary>
        public bool GrayIcons { get; init; }

        /// <summary>Also runs when the window is merely closed.</summary>
        public Action? OnNo { get; init; } = () => { };

        public Action OnYes { get; init; } = () => { };

        /// <summary>The body key of the texts.</summary>
        public string Uid { get; init; } = "";

        /// <summary>Whether <see cref="OnYes"/> runs after the window has closed, or before.</summary>
        public bool YesAfter { get; init; } = true;
    }
}
